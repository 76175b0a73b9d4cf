using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreA;

/// <summary>What can you hold without ever touching it? Cups, balls, pens and kites are touched; your breath is not.</summary>
[LevelScene("easy97")]
public static class Easy97
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F6(b, 97, "What can you hold without ever touching it?", ["✋"],
        new(["easy97.cup", "easy97.ball", "easy97.pen", "easy97.kite", "easy97.breath"], 4, 2, new Vector2(440, 170), -60),
        MarkReset.Blinks);
}
