using Game.Scenes;
using System.Numerics;
using Engine.Scenes;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// A burger to stack, bun, patty, cheese, bun, and no cheese in sight: the yellow square "sun" in the sky is the
/// cheese slice. Each part drops onto its own height on the board; the burger stands once all four are in place.
/// </summary>
[LevelScene("easy40")]
public static class Easy40
{
    /// <summary>Where each part rests, top bun (r1), cheese (r2), patty (r3), bottom bun (r4).</summary>
    public static readonly Vector2[] Stack = [new(0, -0.3f), new(0, -0.4f), new(0, -0.6f), new(0, -0.82f)];

    /// <summary>Where each part lies at the start; the cheese hangs in the sky as the sun.</summary>
    public static readonly Vector2[] Start = [new(-1.6f, -2.6f), new(1.8f, 2.4f), new(0, -3.4f), new(1.6f, -2.6f)];

    static readonly (Vector2 size, string? label, string color)[] Parts =
    [
        (new(1.4f, 0.35f), "🍞", "#d99a45ff"),
        (new(0.75f, 0.75f), null, "#ffd23fff"),
        (new(1.5f, 0.25f), "🥩", "#6b3a1fff"),
        (new(1.4f, 0.3f), null, "#d99a45ff"),
    ];

    public static void Build(SceneBuilder b)
    {
        var f = LevelatScene.Level(b, 40, "Make the burger: bun, patty, cheese, bun!");
        LevelatScene.Picture(b, "board", new(0, -1.1f), new(2.4f, 0.2f), null, LevelatArt.Box, "#8a5a2bff", 1);
        f.Stack(b, Stack, Start, Parts);
    }
}
