namespace Game.Art;

/// <summary>
/// Plain white shapes for the easy F-series riddles: the scenes tint them and label them with a glyph, so one entry
/// per shape serves every prop. The triangle shows which way a battery points.
/// </summary>
[ArtSource]
public static class FSeriesOneArt
{
    public const string Tile = "fs1_tile", Disc = "fs1_disc", Point = "fs1_point", Block = "fs1_block", Ring = "fs1_ring",
        Clear = "fs1_clear";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Tile, ArtShape.RoundRect, "#ffffffff", "#00000040", 0.03f, 0.18f, Backing: true),
        new(Disc, ArtShape.Circle, "#ffffffff", "#00000040", 0.03f, Backing: true),
        new(Point, ArtShape.Triangle, "#ffffffff", "#00000060", 0.03f),
        new(Block, ArtShape.Rect, "#ffffffff"),
        new(Ring, ArtShape.Circle, "#2fbf4f30", "#2fbf4fff", 0.08f),
        // Buttons laid over world props: the prop shows through.
        new(Clear, ArtShape.RoundRect, "#ffffff10", "#ffffff50", 0.02f, 0.15f),
    ];
}
