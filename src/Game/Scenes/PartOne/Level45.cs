using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Levels.Frame;
using Game.Levels.Frame.Props;
using Game.Levels.PartOne;
using Game.Pieces;
using Game.Scenes.Kit;

namespace Game.Scenes.PartOne;

/// <summary>
/// Level 45: catch the mouse with a tail but no legs. Live mice ("cct") run along the two lower lanes; the top
/// lane carries computer mice ("mekko"), whose cable is the tail. The box is the zone: a computer mouse caught
/// first wins, a live one first ends in slow motion and a reload. The cat eats the live mice it meets.
/// </summary>
[LevelScene("level45")]
public static class Level45
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, "level45.caption",
            "Drag the box to catch the mouse that has a tail but no legs. The box and the cat wake up after 3 seconds.");
        var o = lv.Outcomes;
        var lane = Color.Hex("#3a3f4aff");
        foreach (var (at, _) in Spawner.Lanes)
            LevelProps.Picture(b, "lane", 0, at.Y, ArtCatalog.Card, new(5.6f, 0.7f), null, lane);

        var chuot1 = Mouse(b, "chuot1", "🐭", "cct", -1.6f);
        var chuot2 = Mouse(b, "chuot2", "🐭", "cct", 1.6f);
        var chuot3 = Mouse(b, "chuot3", "🖱️", "mekko", -1.4f);

        var box = LevelProps.Piece<dichuyenhop>(b, "dichuyenhop", -1.3f, 2f, ArtCatalog.Card, 0.9f, "📦", Color.Hex("#c99a2eff"));
        b.Add<rule45a>(box.Owner, r =>
        {
            r.WireOutcomes(o.stick, o.pannel, o.red, o.audiosut, o.Astick, o.Apannel, o.Ared);
            (r.chuot1, r.chuot2, r.chuot3) = (chuot1, chuot2, chuot3);
        });
        var cat = LevelProps.Piece<dichuyenco>(b, "dichuyenco", 1.3f, 2f, ArtCatalog.Current, 0.9f, "🐱", Color.Hex("#f2a65aff"));
        b.Add<rule45a1>(cat.Owner);
    }

    /// <summary>A lane runner: it crosses the screen at its speed and removes itself once past the far edge.</summary>
    static SceneObject Mouse(SceneBuilder b, string name, string glyph, string tag, float speed)
    {
        var t = b.Template(name);
        t.Tag = tag;
        b.Add<SpriteRenderer>(t, s => { s.Sprite = ArtCatalog.Current; s.Size = new(0.6f, 0.6f); s.Label = glyph; s.Color = Color.Hex("#d8d8d8ff"); s.SortingOrder = 3; });
        b.Add<Body>(t, x => x.Kind = BodyKind.Kinematic);
        b.Add<BoxCollider>(t, c => { c.IsTrigger = true; c.Size = new(0.5f, 0.5f); });
        b.Add<Runner>(t, r => { r.speed = new Vector2(speed, 0); r.reach = 4.5f; });
        return t;
    }
}
