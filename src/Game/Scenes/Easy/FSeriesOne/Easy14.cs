using System.Numerics;
using Engine.Scenes;
using Game.Levels.Further.FSeriesOne;

namespace Game.Scenes.Easy.FSeriesOne;

/// <summary>What has keys but cannot open a single lock? Not the door, the car or the safe: the piano.</summary>
[LevelScene("easy14")]
public static class Easy14
{
    public static void Build(SceneBuilder b)
    {
        var f = FScene.Level(b, 14, "What has lots of keys but cannot open a single lock?");
        f.Picture(b, "keys", 0, 260, 260, "🔑🔑🔑");
        var s = b.Add<levelF5>(f.Canvas, x => { x.finishManager = f.Finish; x.audiosut = f.O.audiosut; x.falseA = f.O.Ared; });
        var m = MarkedAnswers.Build(b, f, ["easy14.door", "easy14.car", "easy14.safe", "easy14.piano"], 3, 2,
            new Vector2(440, 200), -150, s.ChooseTrue, [s.ChooseFalse1, s.ChooseFalse2, s.ChooseFalse3], "falseObject", MarkReset.Blinks);
        (s.falseObject1, s.falseObject2, s.falseObject3) = (m[0], m[1], m[2]);
    }
}
