namespace Game.Levels.Easy.FSeriesOne;

/// <summary>An electric train heads north with the wind from the north: where does its smoke go? Nowhere: it has none.</summary>
[LevelScene("easy13")]
public static class Easy13
{
    public static void Build(SceneBuilder b)
    {
        MarkedAnswers.F3(b, 13, "Electric train north, wind south: which way does the smoke blow?", ["🚆", "💨"],
            new(["easy13.north", "easy13.south", "easy13.up", "easy13.east", "easy13.nosmoke", "easy13.both"], 4, 2,
                new Vector2(440, 170), -60), MarkReset.Stays);
        // The train runs over open country; the wind blows above it.
        FSeriesOneKit.MeadowUnder(b, MarkedAnswers.PictureY, MarkedAnswers.PictureSize(2));
    }
}
