namespace Game.Levels.PartOne;

/// <summary>
/// Level 23: how many legs are on the farm? Three hens have six, but the farmer standing with them has two more:
/// 8 wins, and the 6 that counts only the hens flashes the mark. The counter is "textbox1": the HUD's key balance
/// already holds the name "textbox".
/// </summary>
[LevelScene("level23")]
public static class Level23
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 23, "How many legs are there on this farm?");
        string[] farm = ["🐔", "🐔", "🐔", "🧑‍🌾"];
        for (int i = 0; i < farm.Length; i++)
            Ui.Image(b, "farm" + (i + 1), lv.Canvas, -360 + 240 * i, 250, 230, 230, RiddleArt31.Disc, label: farm[i],
                color: Color.Hex("#f6e7c1ff"));
        var count = Ui.PlainText(b, "textbox1", lv.Canvas, 0, -200, 300, 200, "0", size: 120);
        var script = lv.Script<RULE23A>(b, setup: r =>
        {
            r.textbox = count.GetComponent<Engine.UI.Text>();
        });
        Ui.Button(b, "downDem", lv.Canvas, -330, -200, 180, 180, textId: null, script.downDem, plainLabel: "−");
        Ui.Button(b, "upDem", lv.Canvas, 330, -200, 180, 180, textId: null, script.upDem, plainLabel: "+");
        Ui.Button(b, "choose", lv.Canvas, 0, -520, 420, 160, "level23.ok", script.choose);
    }
}
