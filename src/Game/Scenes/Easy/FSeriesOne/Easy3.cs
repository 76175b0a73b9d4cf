using System.Numerics;
using Engine.Scenes;
using Game.Levels.Further.FSeriesOne;

namespace Game.Scenes.Easy.FSeriesOne;

/// <summary>How many months have 28 days? February is the one everybody thinks of, but every month has them: 12.</summary>
[LevelScene("easy3")]
public static class Easy3
{
    public static void Build(SceneBuilder b)
    {
        var f = FScene.Level(b, 3, "How many months have 28 days?");
        f.Picture(b, "calendar", 0, 260, 300, "📅");
        var s = b.Add<LevelF3>(f.Canvas, x => { x.finishManager = f.Finish; x.audiosut = f.O.audiosut; x.falseA = f.O.Ared; });
        var m = MarkedAnswers.Build(b, f, ["1", "2", "4", "6", "8", "12"], 5, 3, new Vector2(280, 200), -200,
            s.ChooseTrue, [s.ChooseFalse1, s.ChooseFalse2, s.ChooseFalse3, s.ChooseFalse4, s.ChooseFalse5], "f", MarkReset.Blinks);
        (s.f1, s.f2, s.f3, s.f4, s.f5) = (m[0], m[1], m[2], m[3], m[4]);
    }
}
