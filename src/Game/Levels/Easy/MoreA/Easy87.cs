using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreA;

/// <summary>What has a neck but no head? The giraffe, the swan and the horse have both; a bottle has only the neck.</summary>
[LevelScene("easy87")]
public static class Easy87
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F5(b, 87, "What has a neck but no head?", ["🤔"],
        new(["easy87.giraffe", "easy87.bottle", "easy87.swan", "easy87.horse"], 1, 2, new Vector2(440, 200), -150), MarkReset.Hides);
}
