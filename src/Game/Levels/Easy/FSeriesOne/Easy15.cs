namespace Game.Levels.Easy.FSeriesOne;

/// <summary>You overtake the runner in second place: you take their place, second, not first.</summary>
[LevelScene("easy15")]
public static class Easy15
{
    public static void Build(SceneBuilder b)
    {
        MarkedAnswers.F6(b, 15, "In a race you pass the runner in 2nd place. What place are you in?", ["🏃", "🏃", "🏃"],
            new(["easy15.first", "easy15.second", "easy15.third", "easy15.fourth", "easy15.last"], 1, 3, new Vector2(300, 200), -150),
            MarkReset.Blinks);
        // The runners race over a field.
        FSeriesOneKit.MeadowUnder(b, MarkedAnswers.PictureY, MarkedAnswers.PictureSize(3));
    }
}
