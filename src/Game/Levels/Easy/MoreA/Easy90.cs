using Game.Art.Props;
using Game.Levels.PartOne;

namespace Game.Levels.Easy.MoreA;

/// <summary>
/// Easy 90: is anyone in the doghouse? It looks empty, so "No" is the bait; shaking the phone wakes the puppy
/// asleep inside, which peeks out, and "Yes" takes the place of "No".
/// </summary>
[LevelScene("easy90")]
public static class Easy90
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 90, "Is anyone in the doghouse? Sleepyheads need a good wake-up!");
        var house = StandingProps.Stand(b, "doghouse", PropArt.Doghouse, 0, -0.8f);
        LevelProps.Picture(b, "bowl", 1.95f, -0.55f, ArtCatalog.Current, new(0.6f, 0.6f), label: "🦴", color: Color.Hex("#00000000"), sorting: 2);
        // The script's flag is named after the bird of the level it was written for; here it shows the puppy.
        // Asleep in the doorway, so a woken puppy peeks out of the dark arch.
        LevelProps.Picture(b, "puppy", 0, -0.5f, ArtCatalog.Current, new(1.1f, 1.1f), label: "🐶", color: Color.Hex("#00000000"), sorting: 3,
            parent: house, active: false);
        var anim = FlagAnimators.ShowOnFlag(b, house, "chim", "puppy");
        var script = lv.Script<rule47a>(b, house, r => r.anim = anim);
        var no = Ui.Button(b, "chonsai", lv.Canvas, 0, -600, 400, 160, textId: "easy90.no", press: script.chonsai);
        var yes = Ui.Button(b, "check", lv.Canvas, 0, -600, 400, 160, textId: "easy90.yes", press: script.check, active: false);
        // The script's pair: button comes with the shake, button1 ("chonsai", the bait) goes.
        script.button = yes;
        script.button1 = no;
    }
}
