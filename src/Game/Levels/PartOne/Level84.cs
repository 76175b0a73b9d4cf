using Game.Art.Props;
using Engine.Physics;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 84: help the chick out of its egg. The hammer tempts and only flashes the mark; eggs hatch when kept
/// warm: press and hold the egg for a while and the chick (<c>thisgameob</c>) comes out.
/// </summary>
[LevelScene("level84")]
public static class Level84
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 84,
            "Help the chick come out of its egg.");
        LevelProps.Picture(b, "nest", 0, -0.75f, PropArt.Nest, new(2.4f, 1.2f), sorting: 1);
        var egg = LevelProps.Picture(b, "egg", 0, 0, RiddleArt31.Disc, new(1.1f, 1.4f), label: "🥚", color: Color.Hex("#fff6dcff"), sorting: 2);
        // HoldTimer stops the body when the press ends; the egg itself never moves.
        b.Add(new Body(), egg, x => x.Kind = BodyKind.Kinematic);
        var chick = LevelProps.Picture(b, "thisgameob", 0, 0.9f, ArtCatalog.Current, new(1f, 1f), label: "🐣", color: Color.Hex("#00000000"), sorting: 3, active: false);
        var script = lv.Script<rule84a>(b, egg, r =>
        {
            r.thisgameob = chick;
        });
        Ui.Button(b, "choosefail", lv.Canvas, 0, -720, 460, 160, "level84.hammer", script.choosefail);
    }
}
