using Engine.UI;
using Game.Audio;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 77: 17 candles burn and the wind blows out 8; how many are left in the end? The tally counter invites
/// sums (17 − 8 = 9), but the burning ones melt away and the 8 blown out stay. The counter is only a tool: the
/// answer buttons alone decide.
/// The counter text is "textbox2" because the HUD's key counter already holds the name.
/// </summary>
[LevelScene("level77")]
public static class Level77
{
    /// <summary>Where the candles' feet and the shelf's board meet.</summary>
    const float CandleFoot = 1.35f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 77,
            "17 candles burn. The wind blows 8 out. How many are left in the end?");
        var c = lv.Canvas;
        // The candles stand in a row on a wall shelf above the counter.
        WallShelf.Hang(b, "shelf", CandleFoot, 4.8f);
        for (int i = 0; i < 5; i++)
            LevelProps.Picture(b, "candle" + (i + 1), -2f + i, CandleFoot + 0.28f, ArtCatalog.Current, new(0.8f, 0.8f), label: "🕯", color: Color.Hex("#00000000"), sorting: 2);
        var textbox = Ui.PlainText(b, "textbox2", c, 0, -40, 300, 160, "0", size: 96);
        var script = lv.Script<rule77a>(b, c, r =>
        {
            (r.Apip, r.textbox) = (GameClips.Click, textbox.GetComponent<Text>());
        });
        Ui.Button(b, "demminus", c, -280, -40, 160, 160, textId: null, press: script.demminus, plainLabel: "−");
        Ui.Button(b, "demplus", c, 280, -40, 160, 160, textId: null, press: script.demplus, plainLabel: "+");
        Ui.Button(b, "choosefail", c, -330, -500, 280, 160, textId: null, press: script.choosefail, plainLabel: "9");
        Ui.Button(b, "chooseright", c, 0, -500, 280, 160, textId: null, press: script.chooseright, plainLabel: "8");
        Ui.Button(b, "choosefail2", c, 330, -500, 280, 160, textId: null, press: script.choosefail, plainLabel: "17");
    }
}
