using Game.Art.Props;
using Game.Audio;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 22: get the ball back from the tree. It is stuck too high, so "Climb up" is wrong; shaking the phone shakes
/// the tree, the ball drops into the grass, and only then does "Pick it up" take presses.
/// </summary>
[LevelScene("level22")]
public static class Level22
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 22,
            "Your ball is stuck high up in the tree. Get it back!");
        // A drawn tree on the grass, its canopy high enough that the ball in it is out of reach.
        StandingProps.Ground(b, "grass", -2.3f);
        StandingProps.Stand(b, "crown", PropArt.Tree, 0, -2.3f, scale: 0.85f);
        var high = LevelProps.Picture(b, "g1", 0.9f, 2.2f, RiddleArt31.Disc, new(0.6f, 0.6f), label: "⚽", color: Color.Hex("#f4f4f4ff"), sorting: 3);
        var low = LevelProps.Picture(b, "g2", 1.3f, -2.1f, RiddleArt31.Disc, new(0.6f, 0.6f), label: "⚽", color: Color.Hex("#f4f4f4ff"),
            sorting: 3, active: false);
        var tooHigh = Ui.Text(b, "t11", lv.Canvas, 350, 560, 360, 90, "level22.high", size: 40);
        var redcross = Ui.Image(b, "redcross", lv.Overlay, 0, 0, 420, 420, ArtCatalog.Cross, active: false);

        var script = lv.Script<rule22a>(b, setup: r =>
        {
            r.redcross = redcross; r.Afalling = FallingClips.Falling;
            r.g1 = high; r.g2 = low; r.t11 = tooHigh;
        });
        var pick = Ui.Button(b, "saine", lv.Canvas, -260, -700, 460, 160, "level22.pick", script.saine);
        var take = Ui.Button(b, "dungne", lv.Canvas, 260, -700, 460, 160, "level22.take", script.dungne);
        script.t1 = Ui.ButtonOf(pick);
        script.t2 = Ui.ButtonOf(take);
        // Out of reach until the ball has fallen.
        script.t2.Interactable = false;
    }
}
