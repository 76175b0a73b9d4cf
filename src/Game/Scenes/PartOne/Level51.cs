using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Levels.Frame.Props;
using Game.Levels.PartOne;
using Game.Scenes.Kit;

namespace Game.Scenes.PartOne;

/// <summary>
/// Level 51: which is bigger, the sun or the moon? The sun is drawn far away and small, so "Sun" only counts once
/// the picture agrees: pinch the sun larger than the moon first. "Moon" flashes the mark.
/// </summary>
[LevelScene("level51")]
public static class Level51
{
    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.One, "level51.caption",
            "Which is bigger: the sun or the moon? The picture must agree with your answer. Two fingers can stretch things.");
        var o = lv.Outcomes;
        LevelProps.Picture(b, "moon", 0, -1.5f, RiddleArt31.Disc, new(1.8f, 1.8f), "🌙", Color.Hex("#c9ccd6ff"), 1);
        var sun = LevelProps.Picture(b, "sun", 0, 1.2f, RiddleArt31.Disc, new(0.9f, 0.9f), "☀️", Color.Hex("#ffc83dff"), 2);
        var script = b.Add<phongto51a>(sun, r => r.WireOutcomes(o.stick, o.pannel, o.red, o.audiosut, o.Astick, o.Apannel, o.Ared));
        Ui.Button(b, "chooseright", lv.Canvas, -250, -720, 400, 160, "level51.sun", script.chooseright);
        Ui.Button(b, "choosefail", lv.Canvas, 250, -720, 400, 160, "level51.moon", script.choosefail);
    }
}
