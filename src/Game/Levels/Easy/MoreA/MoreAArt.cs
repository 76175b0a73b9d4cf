namespace Game.Levels.Easy.MoreA;

/// <summary>
/// The pictures the matching riddle shuffles onto its left column (the puzzle swaps sprites, not labels, so each
/// glyph needs an art entry of its own).
/// </summary>
[ArtSource]
public static class MoreAArt
{
    public const string Paper = "morea_paper", Glass = "morea_glass", Chips = "morea_chips";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Paper, ArtShape.RoundRect, "#00000000", Glyph: "📄"),
        new(Glass, ArtShape.RoundRect, "#00000000", Glyph: "🍷"),
        new(Chips, ArtShape.RoundRect, "#00000000", Glyph: "🍟"),
    ];
}
