namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// A cake bakes in 20 minutes. Two cakes side by side in the same oven bake in the same 20 minutes, not 40.
/// </summary>
[LevelScene("easy80")]
public static class Easy80
{
    public static void Build(SceneBuilder b) => TwoCounters.Build(b, 80,
        "One cake bakes in 20 minutes. How long for one, and for two together?",
        "🎂", "🎂🎂", 300, shelved: true);
}
