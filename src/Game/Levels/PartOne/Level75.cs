using Engine.UI;
using Game.Audio;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 75: what time does the clock show? Its hands race too fast to read, and the digits offer a ready answer
/// (04:02) that is wrong. Tapping the clock quickly (nine taps within one of its seven-second spells) stops it at a
/// quarter past twelve; 12:15 or 00:15 is right.
/// </summary>
[LevelScene("level75")]
public static class Level75
{
    public const float ClockY = 1.2f;

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, 75,
            "What time does the clock show? It runs far too fast to read...");
        LevelProps.Picture(b, "face", 0, ClockY, RiddleArt31.Disc, new(3f, 3f), color: Color.Hex("#f4f1e8ff"));
        LevelProps.Picture(b, "twelve", 0, ClockY + 1.2f, RiddleArt31.Clear, new(0.4f, 0.3f), label: "12", color: Color.Hex("#22252dff"), sorting: 1);
        LevelProps.Picture(b, "three", 1.2f, ClockY, RiddleArt31.Clear, new(0.4f, 0.3f), label: "3", color: Color.Hex("#22252dff"), sorting: 1);
        LevelProps.Picture(b, "six", 0, ClockY - 1.2f, RiddleArt31.Clear, new(0.4f, 0.3f), label: "6", color: Color.Hex("#22252dff"), sorting: 1);
        LevelProps.Picture(b, "nine", -1.2f, ClockY, RiddleArt31.Clear, new(0.4f, 0.3f), label: "9", color: Color.Hex("#22252dff"), sorting: 1);
        // At rest the hour hand points to 3 and the minute hand to 12, so the stopped turns (+90° and −90°) read 12:15.
        var gio = Hand(b, "gio", new Vector2(0.35f, 0), new Vector2(0.7f, 0.16f), sorting: 3);
        var phut = Hand(b, "phut", new Vector2(0, 0.55f), new Vector2(0.09f, 1.1f), sorting: 4);

        var boxes = new Text[4];
        for (int i = 0; i < 4; i++)
            boxes[i] = Ui.PlainText(b, "box" + (i + 1), lv.Canvas, DigitX(i), -330, 150, 150, "", size: 96).GetComponent<Text>()!;
        Ui.PlainText(b, "colon", lv.Canvas, 0, -330, 60, 150, ":", size: 96);
        var script = lv.Script<rule75a>(b, setup: r =>
        {
            (r.gio, r.phut, r.Apip) = (gio.Transform, phut.Transform, RiddleClips31.KeyClick);
            (r.box1, r.box2, r.box3, r.box4) = (boxes[0], boxes[1], boxes[2], boxes[3]);
        });
        Action[] up = [script.updem1, script.updem2, script.updem3, script.updem4];
        Action[] down = [script.downdem1, script.downdem2, script.downdem3, script.downdem4];
        for (int i = 0; i < 4; i++)
        {
            Ui.Button(b, "updem" + (i + 1), lv.Canvas, DigitX(i), -190, 150, 110, textId: null, press: up[i], plainLabel: "▲");
            Ui.Button(b, "downdem" + (i + 1), lv.Canvas, DigitX(i), -470, 150, 110, textId: null, press: down[i], plainLabel: "▼");
        }
        // A see-through button over the clock face takes the taps.
        Ui.Button(b, "demm", lv.Canvas, 0, LevelFrame.Cv(ClockY), 560, 560, textId: null, press: script.demm, art: RiddleArt31.Clear);
        Ui.Button(b, "check", lv.Canvas, 0, -700, 420, 150, "level75.check", script.check);
    }

    static float DigitX(int i) => i < 2 ? -330 + i * 170 : 160 + (i - 2) * 170;

    /// <summary>A hand turning about the clock's centre: a pivot with the hand drawn to one side of it.</summary>
    static Engine.Core.SceneObject Hand(SceneBuilder b, string name, Vector2 offset, Vector2 size, int sorting)
    {
        var pivot = b.Object(name, 0, ClockY);
        LevelProps.Picture(b, name + "Art", offset.X, offset.Y, RiddleArt31.Box, size, color: Color.Hex("#22252dff"), sorting: sorting,
            parent: pivot);
        return pivot;
    }
}
