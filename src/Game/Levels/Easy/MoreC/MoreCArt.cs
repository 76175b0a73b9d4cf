namespace Game.Levels.Easy.MoreC;

/// <summary>
/// The young ones that easy111's matching puzzle shuffles onto its left column: the puzzle swaps sprites, not
/// labels, so each glyph needs an art entry of its own.
/// </summary>
[ArtSource]
public static class MoreCArt
{
    public const string Caterpillar = "morec_caterpillar", Acorn = "morec_acorn", Chick = "morec_chick", Sprout = "morec_sprout";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Caterpillar, ArtShape.RoundRect, "#00000000", Glyph: "🐛"),
        new(Acorn, ArtShape.RoundRect, "#00000000", Glyph: "🌰"),
        new(Chick, ArtShape.RoundRect, "#00000000", Glyph: "🐣"),
        new(Sprout, ArtShape.RoundRect, "#00000000", Glyph: "🌱"),
    ];
}
