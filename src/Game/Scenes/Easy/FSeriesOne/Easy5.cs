using System.Numerics;
using Engine.Scenes;
using Game.Art;
using Game.Levels.Further.FSeriesOne;
using Game.Scenes.Kit;

namespace Game.Scenes.Easy.FSeriesOne;

/// <summary>A farmer has 5 sheep and all but 3 run away: "all but 3" is what is left, 3, not 5 − 3.</summary>
[LevelScene("easy5")]
public static class Easy5
{
    public static void Build(SceneBuilder b)
    {
        var f = FScene.Level(b, 5, "A farmer has 5 sheep. All but 3 run away. How many sheep are left?");
        for (int i = 0; i < 5; i++) f.Picture(b, "sheep" + (i + 1), -400 + 200 * i, 300, 170, "🐑");
        var tick = Ui.Image(b, "tickCicle", f.Canvas, 0, 0, 700, 700, FSeriesOneArt.Ring, active: false);
        var s = b.Add<levelF6>(f.Canvas, x =>
        {
            x.finishManager = f.Finish; x.audiosut = f.O.audiosut; x.falseA = f.O.Ared; x.tickCicle = tick;
        });
        var m = MarkedAnswers.Build(b, f, ["0", "2", "3", "5", "8"], 2, 3, new Vector2(280, 200), -150,
            s.ChooseTrue, [s.ChooseFalse1, s.ChooseFalse2, s.ChooseFalse3, s.ChooseFalse4], "falseObject", MarkReset.Hides);
        (s.falseObject1, s.falseObject2, s.falseObject3, s.falseObject4) = (m[0], m[1], m[2], m[3]);
    }
}
