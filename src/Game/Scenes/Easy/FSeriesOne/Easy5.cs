using System.Numerics;
using Engine.Scenes;

namespace Game.Scenes.Easy.FSeriesOne;

/// <summary>A farmer has 5 sheep and all but 3 run away: "all but 3" is what is left, 3, not 5 − 3.</summary>
[LevelScene("easy5")]
public static class Easy5
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F6(b, 5,
        "A farmer has 5 sheep. All but 3 run away. How many sheep are left?", ["🐑", "🐑", "🐑", "🐑", "🐑"],
        new(["0", "2", "3", "5", "8"], 2, 3, new Vector2(280, 200), -150), MarkReset.Hides);
}
