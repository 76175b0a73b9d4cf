using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreC;

/// <summary>A round pizza in 8 equal slices: how many straight cuts? Not 8: each cut across the middle makes two slices, so 4.</summary>
[LevelScene("easy115")]
public static class Easy115
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F3(b, 115, "A round pizza is cut into 8 equal slices. How many straight cuts did that take?", ["🍕"],
        new(["8", "7", "16", "4", "2", "6"], 3, 3, new Vector2(280, 200), -200), MarkReset.Blinks);
}
