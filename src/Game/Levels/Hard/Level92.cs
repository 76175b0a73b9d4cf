using Engine.Physics;
using Game.Art.Props;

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
        var lv = LevelKit.Level(b, PartKind.Hard, 92, "Drop the egg into the nest without breaking it.");
        // The tree's fork stands where the zone locks the nest, and the twig under the egg holds it up there.
        StandingProps.Stand(b, "trunk", LevelScenePropArt.NestTree, 0, -2.95f);
        LevelProps.Picture(b, "branch", 0.45f, 1.82f, PropArt.Branch, StandingProps.SizeOf(PropArt.Branch), sorting: 1);
        // The fork where a nest sits: the zone that locks the nest, drawn by the tree itself.
        LevelProps.Zone(b, "fork", 0, 1.0f, ArtCatalog.Card, new Vector2(1.8f, 0.8f), label: null, color: Color.Clear,
            tag: ruleq6.ForkTag);

        var egg = b.Object("rb2", 0, 2.2f, tag: ruleq6.EggTag);
        var eggBody = b.Add(new Body(), egg, x => { x.GravityScale = 0; x.FreezeRotation = true; });
        b.Add(new CircleCollider(), egg, c => c.Radius = 0.3f);
        var crack = QLooks.Swap(b, egg, ruleq6.CrackFlag, sorting: 6,
            new("whole", RiddleArt31.Disc, new(0.6f, 0.6f), "🥚", "#00000000"),
            new("cracked", RiddleArt31.Disc, new(0.8f, 0.6f), "🍳", "#00000000"), enabled: false);

        var nest = LevelProps.Picture(b, "ruleq6", 0, -2.4f, PropArt.Nest, new(1.2f, 0.6f), sorting: 5);
        // Kinematic: it moves only as the script drives it, so the landing egg cannot knock it out of the fork.
        b.Add(new Body(), nest, x => { x.Kind = BodyKind.Kinematic; x.GravityScale = 0; x.FreezeRotation = true; });
        b.Add(new BoxCollider(), nest, c => c.Size = new Vector2(1.2f, 0.6f));
        var script = lv.Script<ruleq6>(b, nest, r => { r.rb2 = eggBody; r.anim = crack; });
        Ui.Button(b, "xuong", lv.Canvas, 0, -720, 420, 150, "level92.drop", script.xuong);
    }
}
