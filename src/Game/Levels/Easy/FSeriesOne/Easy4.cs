namespace Game.Levels.Easy.FSeriesOne;

/// <summary>What goes up and never comes down? Balloons, rockets and balls all come down again; your age does not.</summary>
[LevelScene("easy4")]
public static class Easy4
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F5(b, 4, "What goes up and never comes down?", ["👆"],
        new(["easy4.balloon", "easy4.rocket", "easy4.age", "easy4.ball"], 2, 2, new Vector2(440, 200), -150), MarkReset.Hides);
}
