namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Ten true-or-false questions. The trick is the buttons: they trade places now and then, so a player who taps by
/// habit answers the opposite of what they meant.
/// </summary>
[LevelScene("easy78")]
public static class Easy78
{
    public static void Build(SceneBuilder b) => Quiz.Build(b, 78, "True or false? Ten questions, and keep your eyes open!");
}
