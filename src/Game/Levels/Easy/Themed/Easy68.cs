namespace Game.Levels.Easy.Themed;

/// <summary>
/// Easy 68: the bee visits all four flowers in one flight. Every straight way between two flowers (and across
/// the middle) has a spider on it, so the stroke has to bend round them, inside the fence.
/// </summary>
[LevelScene("easy68")]
public static class Easy68
{
    public static readonly TraceScene Garden = new("🌼", "🕷",
        [new(-1.8f, 1.8f), new(1.8f, 1.8f), new(1.8f, -2.2f), new(-1.8f, -2.2f)],
        [new(0, 1.8f), new(1.8f, -0.2f), new(0, -2.2f), new(-1.8f, -0.2f), new(0, -0.2f)],
        new(-2.6f, -3.1f), new(2.6f, 2.72f), "🐝", "🍯");

    /// <summary>A stroke round the spiders: along the fence between the flowers.</summary>
    public static readonly System.Numerics.Vector2[] Round =
        [new(-1.8f, 1.8f), new(-1.8f, 2.6f), new(1.8f, 2.6f), new(1.8f, 1.8f), new(2.4f, 1.8f), new(2.4f, -2.2f), new(1.8f, -2.2f),
         new(1.8f, -2.9f), new(-1.8f, -2.9f), new(-1.8f, -2.2f)];

    public static void Build(SceneBuilder b) => Garden.Build(b, 68,
        "Fly the bee to all 4 flowers in one stroke. No spiders! Stay inside the fence!");
}
