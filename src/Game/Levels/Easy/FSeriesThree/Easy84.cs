namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// The key is frozen in an ice cube. The torch is bright but gives no heat (the ice only hisses); the candle held
/// against the ice for three seconds melts it, though it hisses at first too.
/// </summary>
[LevelScene("easy84")]
public static class Easy84
{
    public static void Build(SceneBuilder b) => HoldAt.Build(b, 84,
        "The key is frozen in the ice. Melt it!",
        "🧊🔑", "💧🔑", "💨", ("candle", "🕯️"), ("torch", "🔦"), onTable: true);
}
