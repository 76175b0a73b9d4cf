namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// From egg to hen: egg, hatching chick, chick, hen, in that order. The fried egg is an egg too, but it never
/// becomes a hen, and tapping it fails.
/// </summary>
[LevelScene("easy76")]
public static class Easy76
{
    public static void Build(SceneBuilder b) => OrderedTaps.Build(b, 76, "From the start of a hen's life to the grown hen: tap them in order!",
    [
        ("🥚", 220, 280, 380), ("🐣", 220, -300, -120), ("🐥", 220, 0, 100), ("🐔", 220, 250, -420), ("🍳", 220, -280, 400),
    ]);
}
