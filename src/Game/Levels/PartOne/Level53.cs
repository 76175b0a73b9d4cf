namespace Game.Levels.PartOne;

/// <summary>
/// Level 53: there are three apples and you take away two; how many do you have? The sum 3 − 2 = 1 tempts, but the
/// question asks what you hold: the two you took. "2" wins, "1" and "3" flash the mark.
/// </summary>
[LevelScene("level53")]
public static class Level53
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 53,
            "There are 3 apples. You take away 2. How many apples do you have?");
        var c = lv.Canvas;
        // The apples lie on the table, a little in from its back edge, above the answers.
        for (int i = 0; i < 3; i++) Ui.Image(b, "apple" + (i + 1), c, -300 + 300 * i, -165, 220, 220, ArtCatalog.Current, label: "🍎");
        var script = lv.Script<rule53a>(b, c);
        Ui.Button(b, "choosefail", c, -330, -400, 280, 160, textId: null, press: script.choosefail, plainLabel: "1");
        Ui.Button(b, "chooseright", c, 0, -400, 280, 160, textId: null, press: script.chooseright, plainLabel: "2");
        Ui.Button(b, "choosefail2", c, 330, -400, 280, 160, textId: null, press: script.choosefail, plainLabel: "3");
    }
}
