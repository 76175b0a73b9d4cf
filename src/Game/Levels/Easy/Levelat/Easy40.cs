using Game.Art.Props;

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

    static readonly StackLayer[] Parts =
    [
        new(new(1.4f, 0.35f), StagePropArt.BunTop),
        new(new(0.75f, 0.75f), StagePropArt.Cheese),
        new(new(1.5f, 0.25f), StagePropArt.Patty),
        new(new(1.4f, 0.3f), StagePropArt.BunBottom),
    ];

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 40, "Make the burger: bun, patty, cheese, bun!");
        LevelProps.Picture(b, "board", 0, -1.1f, StagePropArt.Plank, new(2.4f, 0.2f), sorting: 1);
        lv.Stack(b, Stack, Start, Parts);
    }
}
