using Engine.Physics;
using Game.Art.Props;
using Game.Levels.Idioms;

namespace Game.Scenes.Kit.Props;

/// <summary>The spawner lanes of levels 45 and 49: the lane strips and the runner templates the spawners copy.</summary>
public static class LaneProps
{
    /// <summary>
    /// The lane strips, skirting boards, each with a mouse hole at the edge its runners come in from and one of them waiting in it
    /// (<paramref name="glyphs"/> in lane order): the first copies come only after a second or more, and the
    /// scene must show from its first frame what the caption talks about. The waiting ones are "mouse1" to "mouse3";
    /// each goes when its lane's first copy comes out.
    /// </summary>
    public static void Strips(SceneBuilder b, params string[] glyphs)
    {
        for (int i = 0; i < Spawner.Lanes.Length; i++)
        {
            var at = Spawner.Lanes[i].at;
            LevelProps.Picture(b, "lane", 0, at.Y, PartOnePropArt.Skirting, new(5.6f, 0.7f));
            float edge = MathF.Sign(at.X) * HoleX;
            LevelProps.Picture(b, "hole" + (i + 1), edge, at.Y, PartOnePropArt.MouseHole, new(0.75f, 0.75f), sorting: 1);
            // Below the runners, so the copies that come out run over it.
            Look(LevelProps.Picture(b, Waiting(i), edge, at.Y, ArtCatalog.Current, new(0.6f, 0.6f), label: glyphs[i]), glyphs[i], 2);
        }
    }

    /// <summary>The name of the runner drawn waiting in lane <paramref name="lane"/>'s hole (from 0).</summary>
    public static string Waiting(int lane) => "mouse" + (lane + 1);

    /// <summary>Just inside the screen's side edge on an upright phone.</summary>
    const float HoleX = 2.4f;

    /// <summary>How a runner is drawn, shared by the templates and the ones waiting in the holes.</summary>
    static void Look(SceneObject o, string glyph, int sorting)
    {
        var s = o.GetComponent<SpriteRenderer>()!;
        s.Sprite = ArtCatalog.Current;
        s.Size = new(0.6f, 0.6f);
        s.Label = glyph;
        s.Color = Color.Hex("#d8d8d8ff");
        s.SortingOrder = sorting;
    }

    /// <summary>
    /// A template that crosses the screen at <paramref name="speed"/> and removes itself past the far edge; with a
    /// tag it also gets a kinematic body and a trigger, so zones notice it.
    /// </summary>
    public static SceneObject Runner(SceneBuilder b, string name, string glyph, float speed, string? tag = null)
    {
        var t = b.Template(name);
        b.Add(new SpriteRenderer(), t);
        Look(t, glyph, 3);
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
