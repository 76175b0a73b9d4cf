using System.Numerics;
using Engine.Scenes;
using Game.Levels.Further.FSeriesOne;

namespace Game.Scenes.Easy.FSeriesOne;

/// <summary>What goes up and never comes down? Balloons, rockets and balls all come down again; your age does not.</summary>
[LevelScene("easy4")]
public static class Easy4
{
    public static void Build(SceneBuilder b)
    {
        var f = FScene.Level(b, 4, "What goes up and never comes down?");
        f.Picture(b, "up", 0, 260, 260, "⬆");
        var s = b.Add<levelF5>(f.Canvas, x => { x.finishManager = f.Finish; x.audiosut = f.O.audiosut; x.falseA = f.O.Ared; });
        var m = MarkedAnswers.Build(b, f, ["easy4.balloon", "easy4.rocket", "easy4.age", "easy4.ball"], 2, 2,
            new Vector2(440, 200), -150, s.ChooseTrue, [s.ChooseFalse1, s.ChooseFalse2, s.ChooseFalse3], "falseObject", MarkReset.Hides);
        (s.falseObject1, s.falseObject2, s.falseObject3) = (m[0], m[1], m[2]);
    }
}
