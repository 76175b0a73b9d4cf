using Game.Art.Props;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 51: make the ant bigger than the elephant. "Impossible" looks like the honest answer and flashes the
/// mark; the screen allows it: spread two fingers on the ant until it outgrows the elephant, then press "Done"
/// ("Done" before that flashes too).
/// </summary>
[LevelScene("level51")]
public static class Level51
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 51,
            "Make the ant bigger than the elephant, then press Done.");
        LevelProps.Picture(b, "elephant", 0, -1.5f, RiddleArt31.Disc, new(1.8f, 1.8f), label: "🐘", color: Color.Hex("#c9ccd6ff"), sorting: 1);
        var ant = LevelProps.Picture(b, "ant", 0, 1.2f, RiddleArt31.Disc, new(0.8f, 0.8f), label: "🐜", color: Color.Hex("#f2a65aff"), sorting: 2);
        // A dark ant on the dark sky would not show: it sits on a pale leaf that grows with it.
        LevelProps.Picture(b, "leaf", 0, -0.05f, PartOnePropArt.Leaf, new(1f, 1f), sorting: 1, parent: ant);
        // The leaf grows on a tall stem standing in the grass behind the elephant.
        StandingProps.Stand(b, "stem", YardPropArt.Stem, 0, -2.35f);
        var script = lv.Script<phongto51a>(b, ant);
        Ui.Button(b, "chooseright", lv.Canvas, -250, -720, 400, 160, "level51.done", script.chooseright);
        Ui.Button(b, "choosefail", lv.Canvas, 250, -720, 400, 160, "level51.impossible", script.choosefail);
    }
}
