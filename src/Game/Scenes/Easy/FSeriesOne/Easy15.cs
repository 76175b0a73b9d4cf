/*
 * Builds the second-place riddle by adding the level script first, handing its choice methods to
 * the answer row, and then giving the script the marks that row returns.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Art;
using Game.Levels.Further.FSeriesOne;
using Game.Scenes.Kit;

namespace Game.Scenes.Easy.FSeriesOne;

/// <summary>You overtake the runner in second place: you take their place, second, not first.</summary>
[LevelScene("easy15")]
public static class Easy15
{
    public static void Build(SceneBuilder b)
    {
        var f = FScene.Level(b, 15, "In a race you overtake the runner in second place. What place are you in now?");
        f.Picture(b, "race", 0, 300, 300, "🏃🏃🏃");
        var tick = Ui.Image(b, "tickCicle", f.Canvas, 0, 0, 700, 700, FSeriesOneArt.Ring, active: false);
        var s = b.Add<levelF6>(f.Canvas, x =>
        {
            x.finishManager = f.Finish; x.audiosut = f.O.audiosut; x.falseA = f.O.Ared; x.tickCicle = tick;
        });
        // Index 1, second, is right, so the row gives it ChooseTrue and no mark; first, third,
        // fourth and last take ChooseFalse1 to ChooseFalse4, and m holds their marks in that
        // order.
        var m = MarkedAnswers.Build(b, f, ["easy15.first", "easy15.second", "easy15.third", "easy15.fourth", "easy15.last"], 1, 3,
            new Vector2(300, 200), -150, s.ChooseTrue, [s.ChooseFalse1, s.ChooseFalse2, s.ChooseFalse3, s.ChooseFalse4], "falseObject",
            MarkReset.Blinks);
        (s.falseObject1, s.falseObject2, s.falseObject3, s.falseObject4) = (m[0], m[1], m[2], m[3]);
    }
}
