using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreB;

/// <summary>Which animal is the biggest? The buttons draw them all the same size; the whale beats the elephant.</summary>
[LevelScene("easy98")]
public static class Easy98
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F5(b, 98, "Which animal is the biggest?", ["📏"],
        new(["🐘", "🦒", "🐳", "🦛"], 2, 2, new Vector2(440, 200), -150), MarkReset.Hides);
}
