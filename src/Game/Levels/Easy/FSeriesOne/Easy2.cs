namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// What gets wetter the more it dries? A towel. A wrong guess locks every answer while the timer runs.
/// </summary>
[LevelScene("easy2")]
public static class Easy2
{
    public static void Build(SceneBuilder b)
    {
        WeighedAnswers.Build(b, 2, "What gets wetter the more it dries?",
            [("False1", "easy2.sponge"), ("True", "easy2.towel"), ("False2", "easy2.sun"), ("False3", "easy2.dryer")],
            ["🛁", "💧", "🚿"]);
        // The bathroom things stand on a shelf on the wall.
        FSeriesOneKit.ShelfUnder(b, "shelf", WeighedAnswers.PictureY, WeighedAnswers.PictureSize, 4.9f);
    }
}
