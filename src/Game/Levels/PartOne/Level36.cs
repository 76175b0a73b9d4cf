using Game.Art.Props;
using Engine.UI;
using Game.Audio;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 36: the safe's code is in the dice. Adding up their dots gives 20, which the keypad cannot even type
/// (it has no 0); read each die as one digit instead: 46325.
/// </summary>
[LevelScene("level36")]
public static class Level36
{
    /// <summary>The dice from left to right, as their faces show them.</summary>
    public static readonly int[] Dice = [4, 6, 3, 2, 5];

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 36, "Open the safe! The dice know the code.");
        // Five dice big enough to read do not fit one row: three over two, read like a line of text.
        for (int i = 0; i < Dice.Length; i++)
        {
            bool top = i < 3;
            float x = top ? (i - 1) * 1.35f : (i - 3.5f) * 1.35f;
            var die = LevelProps.Picture(b, "die" + Dice[i], x, top ? 2.22f : 1.05f, RiddleArt31.Box, new(1.15f, 1.15f), color: Color.Hex("#f4f4f4ff"), sorting: 3);
            foreach (var (px, py) in Pips(Dice[i]))
                LevelProps.Picture(b, "pip", px * 0.3f, py * 0.3f, RiddleArt31.Disc, new(0.22f, 0.22f),
                    color: Color.Hex("#22252dff"), sorting: 4, parent: die);
        }
        // The safe stands on the floor with the dice piled on its top (the lower row's feet); the typed number shows
        // in the display window on its door, beside its lock, and the keypad sits on the door below it.
        var safe = StandingProps.SizeOf(FootholdPropArt.Safe);
        LevelProps.Picture(b, "safe", 0, 1.05f - 1.15f / 2 - safe.Y / 2, FootholdPropArt.Safe, safe, sorting: 2);
        LevelProps.Picture(b, "lock", -1.6f, 0.05f, RiddleArt31.Disc, new(0.6f, 0.6f), label: "🔐", color: Color.Hex("#00000000"), sorting: 3);
        var display = Ui.PlainText(b, "textbox1", lv.Canvas, 60, 10, 560, 120, "0", size: 72);
        var pad = lv.Script<rule36>(b, setup: r =>
        {
            r.function = RiddleClips31.KeyClick;
            r.textbox = display.GetComponent<Text>();
        });
        Action[] digits = [pad.cong1, pad.cong2, pad.cong3, pad.cong4, pad.cong5, pad.cong6, pad.cong7];
        for (int d = 1; d <= 9; d++)
        {
            float x = ((d - 1) % 3 - 1) * 230, y = -140 - (d - 1) / 3 * 190;
            if (d <= 7) Ui.Button(b, "cong" + d, lv.Canvas, x, y, 200, 160, textId: null, digits[d - 1], plainLabel: d.ToString());
            else if (d == 8) Ui.Button(b, "delete", lv.Canvas, x, y, 200, 160, textId: null, pad.delete, plainLabel: "⌫");
            else Ui.Button(b, "check", lv.Canvas, x, y, 200, 160, textId: null, pad.check, plainLabel: "✔");
        }
    }

    /// <summary>The pips of a die's face, on a 3 × 3 grid from −1 to 1: drawn, so every face reads at any size.</summary>
    static IEnumerable<(int x, int y)> Pips(int face)
    {
        if (face % 2 == 1) yield return (0, 0);
        if (face >= 2) { yield return (-1, 1); yield return (1, -1); }
        if (face >= 4) { yield return (1, 1); yield return (-1, -1); }
        if (face == 6) { yield return (-1, 0); yield return (1, 0); }
    }
}
