using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Art;

namespace Game.Levels.Frame.Props;

/// <summary>The spawner lanes of levels 45 and 49: the lane strips and the runner templates the spawners copy.</summary>
public static class LaneProps
{
    public static void Strips(SceneBuilder b)
    {
        foreach (var (at, _) in Spawner.Lanes)
            LevelProps.Picture(b, "lane", 0, at.Y, ArtCatalog.Card, new(5.6f, 0.7f), null, Color.Hex("#3a3f4aff"));
    }

    /// <summary>
    /// A template that crosses the screen at <paramref name="speed"/> and removes itself past the far edge; with a
    /// tag it also gets a kinematic body and a trigger, so zones notice it.
    /// </summary>
    public static SceneObject Runner(SceneBuilder b, string name, string glyph, float speed, string? tag = null)
    {
        var t = b.Template(name);
        b.Add(new SpriteRenderer(), t, s =>
        {
            s.Sprite = ArtCatalog.Current;
            s.Size = new(0.6f, 0.6f);
            s.Label = glyph;
            s.Color = Color.Hex("#d8d8d8ff");
            s.SortingOrder = 3;
        });
        if (tag != null)
        {
            t.Tag = tag;
            b.Add(new Body(), t, x => x.Kind = BodyKind.Kinematic);
            b.Add(new BoxCollider(), t, c => { c.IsTrigger = true; c.Size = new(0.5f, 0.5f); });
        }
        // Spawn points lie 4 units out, so 4.5 is just past the far edge of a lane.
        b.Add(new Runner(), t, r => { r.speed = new Vector2(speed, 0); r.reach = 4.5f; });
        return t;
    }
}
