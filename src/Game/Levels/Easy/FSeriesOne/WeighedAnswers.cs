using Engine.UI;
using Game.Components.Aids;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// The four-button riddle whose wrong answers cost time: buttons named after their entry points in the order
/// given, a mark on each wrong one, and the self-hiding timer that shows how long the answers stay locked.
/// </summary>
public static class WeighedAnswers
{
    /// <summary>The row of pictures under the caption: its height on the content canvas and each picture's size.</summary>
    public const float PictureY = 300, PictureSize = 240;

    public static void Build(SceneBuilder b, int n, string fallback, (string entry, string label)[] buttons, string[] pictures)
    {
        var f = LevelKit.Level(b, PartKind.Easy, n, fallback, LevelParts.Finish);
        var pics = FSeriesOneKit.Grid(pictures.Length, pictures.Length, new Vector2(300, 0), PictureY);
        for (int i = 0; i < pictures.Length; i++) f.Picture(b, "picture" + (i + 1), pics[i].X, pics[i].Y, PictureSize, pictures[i]);

        var timer = Ui.Image(b, "timer", f.Canvas, 0, 20, 160, 160, FSeriesOneArt.Disc, active: false, label: "⏳",
            color: Color.Hex("#ffd23fff"));
        var fill = timer.GetComponent<Image>()!;
        fill.FillMethod = FillMethod.Radial360;
        b.Add(new timer(), timer, t => { t.time = fill; t.time1 = timer; });

        var script = b.Add(new levelF2(), f.Canvas, s =>
        {
            s.finishManager = f.Finish; s.audiosut = f.O.audiosut; s.falseClip = f.O.Ared; s.timer = timer;
        });
        var size = new Vector2(460, 200);
        var at = FSeriesOneKit.Grid(4, 2, new Vector2(500, 240), -300);
        var all = new Button[4];
        for (int i = 0; i < 4; i++)
        {
            var (entry, label) = buttons[i];
            Action press = entry switch
            {
                "True" => script.True,
                "False1" => script.False1,
                "False2" => script.False2,
                _ => script.False3,
            };
            all[i] = Ui.ButtonOf(f.Answer(b, entry, at[i], size, label, press));
            if (entry == "True") continue;
            var mark = f.Mark(b, "f" + entry[^1], at[i], size);
            if (entry == "False1") script.f1 = mark;
            else if (entry == "False2") script.f2 = mark;
            else script.f3 = mark;
        }
        (script.b1, script.b2, script.b3, script.b4) = (all[0], all[1], all[2], all[3]);
    }
}
