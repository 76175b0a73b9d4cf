using Engine.Physics;
using Game.Art.Props;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 26: stop the runaway windmill. Its big STOP switch is broken (wrong); jamming the log ("cct") into the
/// turning sails stops them. The sails and the log are solid, so it is their contact that counts.
/// </summary>
[LevelScene("level26")]
public static class Level26
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 26, "The windmill is spinning out of control. Stop it!");
        LevelProps.Picture(b, "tower", 0, -0.4f, PartOneSceneryPropArt.MillTower, new(1f, 3.4f));
        var sails = LevelProps.Picture(b, "sails", 0, 1.3f, PartOneSceneryPropArt.MillHub, new(0.5f, 0.5f), sorting: 3);
        b.Add(new Body(), sails, body => { body.Kind = BodyKind.Kinematic; body.GravityScale = 0; });
        for (int i = 0; i < 2; i++)
        {
            // Each blade is a spar with a sail on either arm, drawn to its collider's box.
            var blade = LevelProps.Picture(b, "blade" + (i + 1), 0, 0, i == 0 ? PartOneSceneryPropArt.SailAcross : PartOneSceneryPropArt.SailUp,
                i == 0 ? new(2.9f, 0.35f) : new(0.35f, 2.9f), sorting: 2, parent: sails);
            b.Add(new BoxCollider(), blade, c => c.Size = i == 0 ? new(2.9f, 0.35f) : new(0.35f, 2.9f));
        }
        var script = lv.Script<rule26a>(b, sails);

        var log = LevelProps.Piece<MekkoMoveOnly>(b, "log", 1.6f, -2.6f, ArtCatalog.Stand, 1.15f, label: "🪵", tag: "cct");
        b.Add(new CircleCollider(), log.Owner, c => c.Radius = 0.35f);
        Ui.Button(b, "choosefeo", lv.Canvas, -230, -560, 380, 160, "level26.stop", script.choosefeo);
    }
}
