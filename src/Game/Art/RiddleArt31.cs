namespace Game.Art;

/// <summary>
/// Plain white shapes for the part-one levels 31 to 40: the props tint them, so one entry per shape serves every
/// colour; glyph labels say what each prop is.
/// </summary>
[ArtSource]
public static class RiddleArt31
{
    public const string Box = "r31_box", Disc = "r31_disc", Shade = "r31_shade", Roof = "r31_roof", Clear = "r31_clear";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Box, ArtShape.RoundRect, "#ffffffff", "#00000040", 0.03f, 0.15f, Backing: true),
        new(Disc, ArtShape.Circle, "#ffffffff", "#00000040", 0.03f, Backing: true),
        new(Shade, ArtShape.Rect, "#000000c8"),
        new(Roof, ArtShape.Triangle, "#ffffffff"),
        new(Clear, ArtShape.RoundRect, "#ffffff18", "#ffffff60", 0.02f, 0.1f),
    ];
}
