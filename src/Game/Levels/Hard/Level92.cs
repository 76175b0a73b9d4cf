using Game.Scenes;
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Scenes.Kit.Props;
using Game.Scenes.Kit;

namespace Game.Levels.Hard;

/// <summary>
/// "level92": drop the egg into the nest without breaking it. Dropping it at once breaks it on the nest far
/// below (the level restarts); slid up to the fork under the egg, the nest locks there and catches it softly.
/// </summary>
[LevelScene("level92")]
public static class Level92
{
    public static void Build(SceneBuilder b)
    {
        var lv = QSceneKit.Level(b, "level92", "Drop the egg into the nest without breaking it.");
        LevelProps.Picture(b, "trunk", 1.6f, 0, ArtCatalog.Card, new(0.5f, 6f), null, Color.Hex("#7a5230ff"));
        LevelProps.Picture(b, "branch", 0.7f, 2.65f, ArtCatalog.Card, new(2.2f, 0.2f), null, Color.Hex("#7a5230ff"));
        // The fork where a nest sits: the "cct" zone that locks the nest.
        LevelProps.Zone(b, "fork", 0, 1.0f, ArtCatalog.Card, new Vector2(1.8f, 0.8f), "🌿", Color.Hex("#4f9d3a66"), "cct");

        var egg = b.Object("rb2", 0, 2.2f, tag: "mekko");
        var eggBody = b.Add(new Body(), egg, x => { x.GravityScale = 0; x.FreezeRotation = true; });
        b.Add(new CircleCollider(), egg, c => c.Radius = 0.3f);
        LevelProps.Picture(b, "whole", 0, 0, RiddleArt31.Disc, new(0.6f, 0.6f), "🥚", Color.Hex("#fff6dcff"), 6, egg);
        LevelProps.Picture(b, "cracked", 0, 0, RiddleArt31.Disc, new(0.8f, 0.6f), "🍳", Color.Hex("#ffe066ff"), 6, egg, active: false);
        var crack = FlagAnimators.Swap(b, egg, "6", "whole", "cracked", enabled: false);

        var nest = LevelProps.Picture(b, "ruleq6", 0, -2.4f, ArtCatalog.Card, new(1.2f, 0.6f), "🪺", Color.Hex("#a0703aff"), 5);
        // Kinematic: it moves only as the script drives it, so the landing egg cannot knock it out of the fork.
        b.Add(new Body(), nest, x => { x.Kind = BodyKind.Kinematic; x.GravityScale = 0; x.FreezeRotation = true; });
        b.Add(new BoxCollider(), nest, c => c.Size = new Vector2(1.2f, 0.6f));
        var script = b.Add(new ruleq6(), nest, r => { QSceneKit.Wire(r, lv.Outcomes); r.rb2 = eggBody; r.anim = crack; });
        Ui.Button(b, "xuong", lv.Canvas, 0, -720, 420, 150, "level92.drop", script.xuong);
    }
}
