using Engine.UI;
using Game.Art.Props;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 71: type the cash machine's full name exactly. The big letters say ATM, but a small sticker in front of
/// them reads "K-", so the name is "K-ATM"; the keys offer distractors and a hyphen.
/// </summary>
[LevelScene("level71")]
public static class Level71
{
    /// <summary>The keys, each passing its own string.</summary>
    public static readonly string[] Keys = ["K", "A", "T", "M", "-", "B", "N", "C"];

    public static string KeyName(string key) => "alphabetFunction_" + (key == "-" ? "hyphen" : key);

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 71,
            "Type the name of this machine exactly as it is written on it.");
        Wall(b);
        var machine = StandingProps.SizeOf(DeskPropArt.CashMachine);
        // Its top just under the caption; the screen's entry line (632 to 728 of 780) is where the typed word shows.
        LevelProps.Picture(b, "machine", 0, MachineTop - machine.Y / 2, DeskPropArt.CashMachine, machine);
        LevelProps.Picture(b, "sign", 0.2f, 2.1f, RiddleArt31.Box, new(1.8f, 0.7f), label: "ATM", color: Color.Hex("#2f9e5bff"), sorting: 1);
        // Small beside the big letters, but large enough that its two characters read on a phone.
        LevelProps.Picture(b, "sticker", -0.95f, 2.1f, RiddleArt31.Box, new(0.6f, 0.42f), label: "K-", color: Color.Hex("#ffe066ff"), sorting: 2);
        LevelProps.Picture(b, "slot", 0, 1f, RiddleArt31.Box, new(1.4f, 0.25f), label: "💳", color: Color.Hex("#22252dff"), sorting: 1);
        var shown = Ui.PlainText(b, "myName", lv.Canvas, 0, -180, 800, 120, "", size: 72);
        var script = lv.Script<rule71a>(b, setup: r =>
        {
            r.myName = shown.GetComponent<Text>();
        });
        for (int i = 0; i < Keys.Length; i++)
        {
            var key = Ui.Button(b, KeyName(Keys[i]), lv.Canvas, -390 + i % 4 * 260, -360 - i / 4 * 170, 220, 140, textId: null, press: null,
                plainLabel: Keys[i]);
            Ui.ButtonOf(key).Wire(script.alphabetFunction, Keys[i]);
        }
        Ui.Button(b, "clear", lv.Canvas, -250, -760, 400, 150, "level71.clear", script.clear);
        Ui.Button(b, "submit", lv.Canvas, 250, -760, 400, 150, "level71.submit", script.submit);
    }

    const float MachineTop = 2.6f, Pavement = -4.45f;

    /// <summary>The bank's stone wall the machine is set into, its courses to the screen's edges, on a pavement.</summary>
    static void Wall(SceneBuilder b)
    {
        PlaceBands.Band(b, "wall", PlaceBands.PlayTop, Pavement, Color.Hex("#3d4250ff"));
        for (int k = 0; k * 0.6f < PlaceBands.PlayTop - Pavement - 0.3f; k++)
            PlaceBands.Band(b, "wallCourse" + k, Pavement + 0.6f + k * 0.6f, Pavement + 0.56f + k * 0.6f, Color.Hex("#343845ff"));
        PlaceBands.Band(b, "skirting", Pavement + 0.12f, Pavement, Color.Hex("#2b2e38ff"));
        PlaceBands.Band(b, "pavement", Pavement, -9f, Color.Hex("#4d4a44ff"));
    }
}
