/*
 * Pairs art names with the shapes drawn for them, so that scene code such as CountingKit asks for
 * a picture by constant and leaves colours and proportions to the table here.
 */
namespace Game.Levels.Easy.Counting;

/// <summary>
/// The plain shapes of the counting block (its drawn props are <see cref="Game.Art.Props.StagePropArt"/>); the things
/// to count are glyph labels on <see cref="Blank"/>.
/// </summary>
[ArtSource]
public static class CountingArt
{
    /// <summary>
    /// Each name has exactly one row in Entries; a constant added here needs a row there too.
    /// </summary>
    public const string Blank = "count_blank", Wood = "count_wood", Glass = "count_glass", Tray = "count_tray", Road = "count_road",
        Night = "count_night", Photo = "count_photo", Readout = "count_readout", Sky = "count_sky", Under = "count_under", Box = "count_box";

    /// <summary>
    /// Colours end in their alpha byte: the fill of Glass, 30 hex, is 48 of 255, about 19% opaque,
    /// so what lies behind shows through. Blank has alpha 0, leaving just the glyph label visible.
    /// </summary>
    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Blank, ArtShape.RoundRect, "#00000000", Backing: true),
        new(Wood, ArtShape.RoundRect, "#8a5a2bff", "#5a3a1bff", 0.03f, 0.2f, Width: 4f, Height: 0.3f),
        new(Glass, ArtShape.RoundRect, "#ffffff30", "#ffffff80", 0.03f, 0.1f),
        new(Tray, ArtShape.RoundRect, "#c9b48aff", "#8a7350ff", 0.04f, 0.1f, Width: 4f, Height: 2f),
        new(Road, ArtShape.RoundRect, "#4b4f57ff", "#f2c200ff", 0.03f, 0.05f, Width: 5.6f, Height: 1.2f),
        new(Night, ArtShape.RoundRect, "#0b1533f5", "#c0c8d8ff", 0.03f, 0.05f, Glyph: "🌙", Width: 5f, Height: 4f),
        new(Photo, ArtShape.RoundRect, "#fffdf5ff", "#c0c8d8ff", 0.06f, 0.04f, Width: 5f, Height: 2.2f),
        new(Readout, ArtShape.RoundRect, "#10131aff", "#37c871ff", 0.05f, 0.15f, Width: 1.2f, Height: 0.8f),
        new(Under, ArtShape.RoundRect, "#3b2a1eff", "#a02f2fff", 0.03f, 0.06f, Width: 2f, Height: 1.5f),
        new(Box, ArtShape.RoundRect, "#f4d9a6ff", "#c99a2eff", 0.05f, 0.06f, Width: 4f, Height: 3f),
        new(Sky, ArtShape.RoundRect, "#9fd3f5ff", "#6aa9d8ff", 0.02f, 0.05f, Width: 5.6f, Height: 4.4f),
    ];
}
