namespace Game.Levels.Easy.FSeriesOne;

/// <summary>Can you jump higher than a house? Yes: a house cannot jump at all.</summary>
[LevelScene("easy6")]
public static class Easy6
{
    const float HouseY = 300, HouseSize = 380;

    public static void Build(SceneBuilder b)
    {
        SharedMark.Build(b, 6, "Can you jump higher than a house?",
            [("🤸", -220, 280, 220, 220), ("🏠", 200, HouseY, HouseSize, HouseSize)], ["easy6.no", "easy6.yes"], 1);
        // The house stands on the grass; the jumper turns in mid-air beside it.
        FSeriesOneKit.MeadowUnder(b, HouseY, HouseSize);
    }
}
