using Engine.Animation;
using Engine.Physics;
using Game.Art.Props;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 44: pick the five apples. Tapping them does nothing; holding the trunk for a moment and shaking the
/// phone while still holding it shakes the apples down.
/// </summary>
[LevelScene("level44")]
public static class Level44
{
    static readonly string[] Flags = ["mot", "hai", "ba", "bon", "nam"];

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 44,
            "Pick all five apples. This tree won't give them up to fingers alone!");
        // The drawn tree stands on the grass at the trunk's foot; "tree" is the trunk as the hand holds it, drawing
        // nothing of its own, and the crown is wide enough that every apple hangs in its leaves.
        const float grassLine = -2.9f;
        StandingProps.Ground(b, "grass", grassLine);
        StandingProps.Stand(b, "crown", PartOnePropArt.OrchardTree, 0, grassLine, 1.15f);
        var trunk = new Vector2(0.9f, 3.2f);
        var tree = LevelProps.Picture(b, "tree", 0, -1.3f, ArtCatalog.Stand, trunk, sorting: 2);
        b.Add(new Body(), tree, x => x.Kind = BodyKind.Kinematic);

        var anims = new Animator[5];
        for (int i = 0; i < 5; i++)
        {
            float x = -1.6f + 0.8f * i;
            var apple = b.Object("apple" + (i + 1), x, 0);
            LevelProps.Picture(b, "hanging", 0, 1.2f + (i % 2) * 0.6f, ArtCatalog.Current, new(0.5f, 0.5f), label: "🍎", sorting: 3, parent: apple);
            LevelProps.Picture(b, "fallen", 0, -3.1f, ArtCatalog.Current, new(0.5f, 0.5f), label: "🍎", sorting: 3, parent: apple, active: false);
            anims[i] = Fall(b, apple, Flags[i]);
        }
        lv.Script<rule44>(b, tree, r =>
        {
            // The hold counts anywhere on the trunk as drawn, not only around its middle.
            (r.x1, r.y1) = (trunk.X / 2, trunk.Y / 2);
            (r.anim1, r.anim2, r.anim3, r.anim4, r.anim5) = (anims[0], anims[1], anims[2], anims[3], anims[4]);
        }, mark: false);
    }

    /// <summary>An animator, off until the script switches it on, whose flag moves the apple from the branch to the grass.</summary>
    static Animator Fall(SceneBuilder b, SceneObject apple, string flag)
    {
        var idle = new AnimClip("idle", 0.1f);
        var down = new AnimClip(flag, 0.1f).Track(AnimProperty.Active, "hanging", (0f, 0f)).Track(AnimProperty.Active, "fallen", (0f, 1f));
        var controller = new AnimController().Param(flag).State("idle", idle).State(flag, down)
            .Go("idle", flag, null, new AnimCondition(flag, AnimTest.IsTrue));
        return b.Add(new Animator(), apple, a => { a.Controller = controller; a.Enabled = false; });
    }
}
