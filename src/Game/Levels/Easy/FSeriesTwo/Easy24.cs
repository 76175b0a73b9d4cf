namespace Game.Levels.Easy.FSeriesTwo;

/// <summary>Easy 24: a plane comes down on the border of two countries; where are the survivors buried? Nowhere.</summary>
[LevelScene("easy24")]
public static class Easy24
{
    public static void Build(SceneBuilder b)
    {
        AnswerScene.Build(b, 24, "A plane crashes on a border. Where do they bury the survivors?", "✈ 🗺",
            new("easy24.first", false), new("easy24.second", false), new("easy24.nowhere", true));
        // The plane has come down in open country, the map beside it.
        RaisedGround.Meadow(b, FSeriesOne.FSeriesOneKit.FootOf(AnswerScene.PictureY, AnswerScene.PictureHeight));
    }
}
