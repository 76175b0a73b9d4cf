using Game.Art.Props;

namespace Game.Levels.Easy.Levelat;

/// <summary>
/// The cake fell apart: three layers lie about, and the fourth, the cream top, sits on the chef's head as his hat.
/// Each layer drops onto its own height on the plate; the cake stands once all four are stacked.
/// </summary>
[LevelScene("easy35")]
public static class Easy35
{
    /// <summary>Where each layer rests on the plate, top (r1) to bottom (r4); r2 is the stack's reference.</summary>
    public static readonly Vector2[] Stack = [new(0, -0.7f), new(0, -0.8f), new(0, -1.0f), new(0, -1.2f)];

    /// <summary>Where each layer lies at the start; the cream top is the chef's hat.</summary>
    public static readonly Vector2[] Start = [new(1.7f, 1.55f), new(-1.6f, 1.0f), new(1.5f, -3.3f), new(-1.5f, -3.3f)];

    static readonly StackLayer[] Layers =
    [
        new(new(1.3f, 0.2f), StagePropArt.Cream),
        new(new(1.5f, 0.25f), StagePropArt.Sponge),
        new(new(1.6f, 0.2f), StagePropArt.Jam),
        new(new(1.8f, 0.3f), StagePropArt.Sponge),
    ];

    public static void Build(SceneBuilder b)
    {
        var lv = LevelKit.Level(b, PartKind.Easy, 35, "The cake fell apart! Put all four layers back on the plate.");
        LevelProps.Picture(b, "plate", 0, -1.45f, StagePropArt.PlateSide, new(2.4f, 0.2f), sorting: 1);
        LevelProps.Picture(b, "chef", 1.7f, 0.95f, LevelatArt.Disc, new(1.1f, 1.1f), label: "👨",
            color: LevelatArt.Unseen, sorting: 1);
        // His coat from under his chin down to the counter's top: the chef stands behind it, not a head in the air.
        // Over the head's own shadow, which would sit on his collar.
        const float neck = 0.53f, counterTop = -0.98f;
        LevelProps.Picture(b, "chefCoat", 1.7f, (neck + counterTop) / 2, FixturePropArt.ChefCoat, new(1.15f, neck - counterTop), sorting: 2);
        lv.Stack(b, Stack, Start, Layers);
    }
}
