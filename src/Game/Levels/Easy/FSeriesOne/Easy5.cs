namespace Game.Levels.Easy.FSeriesOne;

/// <summary>What has hands but cannot clap? Not an animal or a person: the clock, whose hands only point.</summary>
[LevelScene("easy5")]
public static class Easy5
{
    public static void Build(SceneBuilder b)
    {
        MarkedAnswers.F6(b, 5, "What has hands but cannot clap?", ["👐", "❓"],
            new(["🐒", "👶", "🕰", "🗿", "🧤"], 2, 3, new Vector2(280, 200), -150), MarkReset.Hides);
        FSeriesOneKit.ShelfUnder(b, "shelf", MarkedAnswers.PictureY, MarkedAnswers.PictureSize(2), 2.4f);
    }
}
