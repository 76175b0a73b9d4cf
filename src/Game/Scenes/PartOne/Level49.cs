/*
 * Builds the level from the kit's canvas and outcomes, a strip per spawner lane, a hidden bang
 * picture and three mouse templates. All of it meets in rule49a, which gets the outcomes,
 * templates and picture; no button or collider is added here, so the win is left to that
 * component.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Levels.Frame;
using Game.Levels.Frame.Props;
using Game.Levels.PartOne;
using Game.Scenes.Kit;

namespace Game.Scenes.PartOne;

/// <summary>
/// Level 49: the mice keep coming and tapping them does nothing; a sharp jolt of the phone, like banging on the
/// table, shows the "BANG!" (<c>toi</c>) that scares them and wins.
/// </summary>
[LevelScene("level49")]
public static class Level49
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, "level49.caption",
            "Too many mice! Scare them away. Give the phone a sharp jolt, as if you banged on the table.");
        var o = lv.Outcomes;
        foreach (var (at, _) in Spawner.Lanes)
            LevelProps.Picture(b, "lane", 0, at.Y, ArtCatalog.Card, new(5.6f, 0.7f), null, Color.Hex("#3a3f4aff"));
        // Starts inactive for rule49a to show; order 6 draws it over the mice at 3.
        var toi = LevelProps.Picture(b, "toi", 0, 1.6f, ArtCatalog.Card, new(4f, 1.6f), "💥", Color.Hex("#f29b1dff"), 6, active: false);
        b.Add<rule49a>(b.Object("rule49a"), r =>
        {
            // No answer here is wrong, so both red arguments are null.
            r.WireOutcomes(o.stick, o.pannel, null, o.audiosut, o.Astick, o.Apannel, null);
            r.chuot1 = Mouse(b, "chuot1", -1.6f);
            r.chuot2 = Mouse(b, "chuot2", 1.6f);
            r.chuot3 = Mouse(b, "chuot3", -1.4f);
            r.toi = toi;
        });
    }

    /// <summary>
    /// The sign of the speed sets the direction: -1.6 runs left, 1.6 right.
    /// </summary>
    static SceneObject Mouse(SceneBuilder b, string name, float speed)
    {
        var t = b.Template(name);
        b.Add<SpriteRenderer>(t, s => { s.Sprite = ArtCatalog.Current; s.Size = new(0.6f, 0.6f); s.Label = "🐭"; s.Color = Color.Hex("#d8d8d8ff"); s.SortingOrder = 3; });
        b.Add<Runner>(t, r => { r.speed = new Vector2(speed, 0); r.reach = 4.5f; });
        return t;
    }
}
