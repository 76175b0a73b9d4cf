namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Wake the cat that sleeps through everything: only a feather tickled over it fast, ten times within four
/// seconds, does it.
/// </summary>
[LevelScene("easy83")]
public static class Easy83
{
    public static void Build(SceneBuilder b) => Rubbing.Build(b, 83,
        "The cat sleeps through everything. Wake it up!",
        "🐈💤", new(2.4f, 1.2f), "🪶", "😸");
}
