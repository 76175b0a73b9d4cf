namespace Game.Levels.Easy.FSeriesOne;

/// <summary>How many birthdays does the average person have? The years come to mind, but one is born once: 1.</summary>
[LevelScene("easy3")]
public static class Easy3
{
    public static void Build(SceneBuilder b)
    {
        MarkedAnswers.F3(b, 3, "How many birthdays does the average person have?", ["🎂"],
            new(["12", "50", "75", "80", "365", "1"], 5, 3, new Vector2(280, 200), -200), MarkReset.Blinks);
        // The cake stands on a table, its legs clear of the answers.
        StandingProps.Table(b, "table", 0, FSeriesOneKit.FootOf(MarkedAnswers.PictureY, MarkedAnswers.PictureSize(1)), 0.8f);
    }
}
