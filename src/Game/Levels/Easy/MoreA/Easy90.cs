using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Scenes.Kit.Props;
using Game.Levels.PartOne;
using Game.Scenes.Kit;
using Game.Scenes;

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
        var lv = LevelKit.Level(b, PartKind.Easy, "easy90.caption", "Is anyone in the doghouse? Sleepyheads need a good wake-up!");
        var o = lv.Outcomes;
        var house = LevelProps.Picture(b, "doghouse", 0, 0.6f, ArtCatalog.Current, new(3.4f, 3f), "🏠", Color.Hex("#c99a2eff"));
        LevelProps.Picture(b, "bowl", 1.9f, -0.7f, ArtCatalog.Current, new(0.6f, 0.6f), "🦴", Color.Hex("#00000000"), 2);
        // The script's flag is named after the bird of the level it was written for; here it shows the puppy.
        LevelProps.Picture(b, "puppy", 0, 0.1f, ArtCatalog.Current, new(1.1f, 1.1f), "🐶", Color.Hex("#00000000"), 3, house, active: false);
        var anim = FlagAnimators.ShowOnFlag(b, house, "chim", "puppy");
        var script = b.Add(new rule47a(), house, r =>
        {
            r.WireOutcomes(o.stick, o.pannel, o.red, o.audiosut, o.Astick, o.Apannel, o.Ared);
            r.anim = anim;
        });
        var no = Ui.Button(b, "chonsai", lv.Canvas, 0, -600, 400, 160, "easy90.no", script.chonsai);
        var yes = Ui.Button(b, "check", lv.Canvas, 0, -600, 400, 160, "easy90.yes", script.check, active: false);
        script.button = yes;
        script.button1 = no;
    }
}
