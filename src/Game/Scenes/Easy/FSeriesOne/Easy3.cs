using System.Numerics;
using Engine.Scenes;

namespace Game.Scenes.Easy.FSeriesOne;

/// <summary>How many months have 28 days? February is the one everybody thinks of, but every month has them: 12.</summary>
[LevelScene("easy3")]
public static class Easy3
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F3(b, 3, "How many months have 28 days?", ["📅"],
        new(["1", "2", "4", "6", "8", "12"], 5, 3, new Vector2(280, 200), -200), MarkReset.Blinks);
}
