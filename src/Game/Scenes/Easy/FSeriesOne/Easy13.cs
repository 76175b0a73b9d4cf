using System.Numerics;
using Engine.Scenes;
using Game.Levels.Further.FSeriesOne;

namespace Game.Scenes.Easy.FSeriesOne;

/// <summary>A rooster lays an egg on a roof: which way does it roll? None: roosters lay no eggs.</summary>
[LevelScene("easy13")]
public static class Easy13
{
    public static void Build(SceneBuilder b)
    {
        var f = FScene.Level(b, 13, "A rooster lays an egg on top of a roof. Which way does the egg roll?");
        f.Picture(b, "roof", 0, 300, 320, "🏠🐓");
        var s = b.Add<LevelF3>(f.Canvas, x => { x.finishManager = f.Finish; x.audiosut = f.O.audiosut; x.falseA = f.O.Ared; });
        string[] labels = ["easy13.left", "easy13.right", "easy13.chimney", "easy13.stays", "easy13.noegg", "easy13.both"];
        var m = MarkedAnswers.Build(b, f, labels, 4, 2, new Vector2(440, 170), -60,
            s.ChooseTrue, [s.ChooseFalse1, s.ChooseFalse2, s.ChooseFalse3, s.ChooseFalse4, s.ChooseFalse5], "f", MarkReset.Stays);
        (s.f1, s.f2, s.f3, s.f4, s.f5) = (m[0], m[1], m[2], m[3], m[4]);
    }
}
