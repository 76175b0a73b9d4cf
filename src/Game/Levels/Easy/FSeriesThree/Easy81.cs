namespace Game.Levels.Easy.FSeriesThree;

/// <summary>Ten more true-or-false statements, each with a catch in its wording; the buttons trade places as before.</summary>
[LevelScene("easy81")]
public static class Easy81
{
    public static void Build(SceneBuilder b) => Quiz.Build(b, 81, "True or false? Ten tricky sentences: read every word!");
}
