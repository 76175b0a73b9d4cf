namespace Game.Levels.Easy.FSeriesOne;

/// <summary>What has keys but cannot open a single lock? Not the door, the car or the safe: the piano.</summary>
[LevelScene("easy14")]
public static class Easy14
{
    public static void Build(SceneBuilder b)
    {
        MarkedAnswers.F5(b, 14, "What has lots of keys but cannot open a single lock?",
            ["🔑", "🔑", "🔑"], new(["easy14.door", "easy14.car", "easy14.safe", "easy14.piano"], 3, 2, new Vector2(440, 200), -150),
            MarkReset.Blinks);
        // The keys lie on a shelf by the door.
        FSeriesOneKit.ShelfUnder(b, "shelf", MarkedAnswers.PictureY, MarkedAnswers.PictureSize(3), 3.4f);
    }
}
