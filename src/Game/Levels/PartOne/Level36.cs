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
        for (int i = 0; i < Dice.Length; i++)
            LevelProps.Picture(b, "die" + Dice[i], -2f + i, 2.1f, RiddleArt31.Box, new(0.85f, 0.85f),
                ((char)('\u2680' + Dice[i] - 1)).ToString(), Color.Hex("#f4f4f4ff"), 3);
        // The typed number shows on the safe's door, beside its lock.
        LevelProps.Picture(b, "safe", 0, 0.9f, RiddleArt31.Box, new(4f, 1.1f), null, Color.Hex("#7a7f8aff"), 2);
        LevelProps.Picture(b, "lock", -1.6f, 0.9f, RiddleArt31.Disc, new(0.6f, 0.6f), "🔐", Color.Hex("#00000000"), 3);
        var display = Ui.PlainText(b, "textbox1", lv.Canvas, 60, 173, 560, 130, "0", 72);
        var pad = lv.Script<rule36>(b, setup: r =>
        {
            r.function = RiddleClips31.KeyClick;
            r.textbox = display.GetComponent<Text>();
        });
        Action[] digits = [pad.cong1, pad.cong2, pad.cong3, pad.cong4, pad.cong5, pad.cong6, pad.cong7];
        for (int d = 1; d <= 9; d++)
        {
            float x = ((d - 1) % 3 - 1) * 230, y = -60 - (d - 1) / 3 * 190;
            if (d <= 7) Ui.Button(b, "cong" + d, lv.Canvas, x, y, 200, 160, null, digits[d - 1], plainLabel: d.ToString());
            else if (d == 8) Ui.Button(b, "delete", lv.Canvas, x, y, 200, 160, null, pad.delete, plainLabel: "⌫");
            else Ui.Button(b, "check", lv.Canvas, x, y, 200, 160, null, pad.check, plainLabel: "✔");
        }
    }
}
