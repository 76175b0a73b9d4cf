using Game.Art.Props;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// Easy 70: the postman brings a letter to all six houses in one round, without getting his feet wet. The
/// houses stand round a lake, and the short cuts across it are water.
/// </summary>
[LevelScene("easy70")]
public static class Easy70
{
    public static readonly TraceScene Village = new("🏠", "🌊",
        [new(-1.6f, 2f), new(1.6f, 2f), new(2f, -0.2f), new(1.6f, -2.4f), new(-1.6f, -2.4f), new(-2f, -0.2f)],
        [new(0, 0.8f), new(-0.7f, -0.2f), new(0.7f, -0.2f), new(0, -1.2f), new(0, -0.2f)],
        new(-2.7f, -3.2f), new(2.7f, 2.72f), "✉", "📬");

    /// <summary>One round of the lake, through every house.</summary>
    public static readonly System.Numerics.Vector2[] Round =
        [new(-1.6f, 2f), new(1.6f, 2f), new(2f, -0.2f), new(1.6f, -2.4f), new(-1.6f, -2.4f), new(-2f, -0.2f)];

    public static void Build(SceneBuilder b)
    {
        Village.Build(b, 70, "Take the letter to all 6 houses in one stroke. Stay dry and inside the fence!");
        // The lake the short cuts cross, under the water's marks.
        LevelProps.Picture(b, "pond", 0, -0.2f, ThemedPropArt.Pond, StandingProps.SizeOf(ThemedPropArt.Pond), sorting: -2);
    }
}
