namespace Game.Levels.Easy.FSeriesOne;

/// <summary>How many birthdays does the average person have? The years come to mind, but one is born once: 1.</summary>
[LevelScene("easy3")]
public static class Easy3
{
    public static void Build(SceneBuilder b)
    {
        MarkedAnswers.F3(b, 3, "How many birthdays does the average person have?", ["🎂"],
            new(["12", "50", "75", "80", "365", "1"], 5, 3, new Vector2(280, 200), -200), MarkReset.Blinks);
        // The cake stands on a table in a room, its legs on the floor and clear of the answers.
        float top = FSeriesOneKit.FootOf(MarkedAnswers.PictureY, MarkedAnswers.PictureSize(1));
        StandingProps.Table(b, "table", 0, top, 0.8f);
        RaisedFloor.Raise(b, StandingProps.TableFoot(top, 0.8f));
    }
}
