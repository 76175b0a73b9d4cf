using Game.Art.Props;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 24: a rooster lays an egg on the ridge of a roof; which side does it roll down? Neither: roosters do not
/// lay eggs. Both sides flash the mark (without a pulse); "Roosters don't lay eggs" wins.
/// </summary>
[LevelScene("level24")]
public static class Level24
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 24,
            "A rooster lays an egg on a roof's ridge. Which way does it roll?");
        // The house first, so its roof's eaves lie over the top of its walls; the rooster stands on the ridge.
        Ui.Image(b, "house", lv.Canvas, 0, 50, 480, 260, PartOneSceneryPropArt.House);
        Ui.Image(b, "roof", lv.Canvas, 0, 250, 600, 190, PartOneSceneryPropArt.Roof);
        Ui.Image(b, "rooster", lv.Canvas, 0, 420, 220, 220, ArtCatalog.Stand, label: "🐓");
        var script = lv.Script<rule24a>(b);
        // One column of equal buttons: the long answer alone on a wider button would stand out from the two sides.
        Ui.Button(b, "choosefail", lv.Canvas, 0, -260, 760, 150, "level24.left", script.choosefail);
        Ui.Button(b, "choosefail1", lv.Canvas, 0, -440, 760, 150, "level24.right", script.choosefail);
        Ui.Button(b, "chooseright", lv.Canvas, 0, -620, 760, 150, "level24.none", script.chooseright);
    }
}
