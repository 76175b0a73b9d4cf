using Engine.UI;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 52: tap the six numbers from the smallest to the largest. They stand scrambled, and the negatives and the
/// half are the trap: −10 comes before −2, and ½ between 0 and 3. Each tap shows its place in the order; the
/// verdict comes after the sixth.
/// </summary>
[LevelScene("level52")]
public static class Level52
{
    /// <summary>The numbers of buttons mau1 to mau6, smallest first.</summary>
    public static readonly string[] Numbers = ["-10", "-2", "0", "½", "3", "21"];

    /// <summary>Where button N stands, as the grid cell it takes (row-major, three to a row).</summary>
    static readonly int[] Cell = [4, 1, 5, 3, 0, 2];

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 52,
            "Tap the six numbers from the smallest to the largest.");
        var script = lv.Script<rule52a>(b);
        var taps = new System.Action[] { script.mau1, script.mau2, script.mau3, script.mau4, script.mau5, script.mau6 };
        for (int n = 0; n < rule52a.Buttons; n++)
        {
            float x = -330 + 330 * (Cell[n] % 3), y = 250 - 420 * (Cell[n] / 3);
            Ui.Button(b, "mau" + (n + 1), lv.Canvas, x, y, 280, 200, textId: null, press: taps[n], plainLabel: Numbers[n]);
            var order = Ui.PlainText(b, "textbox" + (n + 1), lv.Canvas, x, y + 150, 200, 90, "", size: 52);
            script.textbox[n] = order.GetComponent<Text>();
            script.gameo[n] = Ui.Image(b, "gameo" + (n + 1), lv.Canvas, x + 110, y + 70, 90, 90, ArtCatalog.Won, active: false);
        }
    }
}
