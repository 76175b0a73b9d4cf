using Engine.Rendering;
using Engine.Scenes;
using Game.Art;
using Game.Audio;
using Game.Levels.Frame;
using Game.Levels.Further.FSeriesThree;
using Game.Scenes.Easy.FSeriesOne;
using Game.Scenes.Kit;

namespace Game.Scenes.Easy.FSeriesThree;

/// <summary>
/// Tap the fruits from the smallest to the biggest: cherry, strawberry, apple, watermelon. The carrot stands
/// among them in size, but it is no fruit, and tapping it fails.
/// </summary>
[LevelScene("easy76")]
public static class Easy76
{
    /// <summary>Fruit k's glyph, picture size and place on the canvas (fruit 5 is the carrot).</summary>
    public static readonly (string glyph, float size, float x, float y)[] Fruits =
    [
        ("🍒", 130, 280, 380), ("🍓", 180, -300, -120), ("🍎", 240, 0, 100), ("🍉", 330, 250, -420), ("🥕", 280, -280, 400),
    ];

    public static void Build(SceneBuilder b)
    {
        var f = FScene.Level(b, 76, "Tap the fruits one by one, from the smallest to the biggest.");
        var o = f.O;
        var fail = FinishObjects.Fail(b, o.red, o.audiosut, o.Ared);
        var s = b.Add<levelF85>(f.Canvas, x =>
        {
            x.finishManager = f.Finish; x.failManager = fail; x.audiosut = o.audiosut; x.Aclip = FSeriesOneClips.Pop;
        });
        Action[] taps = [s.Trai1, s.Trai2, s.Trai3, s.Trai4, s.Trai5];
        var untapped = new Engine.Core.SceneObject[5];
        var tapped = new Engine.Core.SceneObject[5];
        for (int k = 0; k < 5; k++)
        {
            var (glyph, size, x, y) = Fruits[k];
            var button = Ui.Button(b, "Trai" + (k + 1), f.Canvas, x, y, size + 40, size + 40, null, taps[k], FSeriesOneArt.Clear);
            untapped[k] = Ui.Image(b, "trai" + (k + 1), button, 0, 0, size, size, FSeriesOneArt.Clear, label: glyph, color: Color.Hex("#00000000"));
            tapped[k] = Ui.Image(b, "trai" + (k + 1) + (k + 1), button, 0, 0, size, size, FSeriesOneArt.Ring, active: false, label: glyph);
        }
        s.trai1 = untapped[0]; s.trai11 = tapped[0]; s.trai2 = untapped[1]; s.trai22 = tapped[1];
        s.trai3 = untapped[2]; s.trai33 = tapped[2]; s.trai4 = untapped[3]; s.trai44 = tapped[3];
        s.trai5 = untapped[4]; s.trai55 = tapped[4];
    }
}
