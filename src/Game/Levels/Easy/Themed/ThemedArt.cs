/*
 * Pairs string art keys with the shapes drawn for them, so scene builders such as ThemedKit name a
 * picture by key and pass its size, label and colour themselves.
 */
namespace Game.Levels.Easy.Themed;

/// <summary>Plain shapes the themed levels tint; glyph labels say what each prop is.</summary>
[ArtSource]
public static class ThemedArt
{
    /// <summary>
    /// Each key has exactly one row in Entries, so add or remove both together.
    /// </summary>
    public const string Box = "thm_box", Disc = "thm_disc", Wall = "thm_wall", Garland = "thm_garland", Party = "thm_party",
        Dark = "thm_dark", Dot = "thm_dot";

    /// <summary>
    /// Colours end in alpha: Dark's f0 is 240/255, about 94% opaque. White fills leave the hue to
    /// the caller's colour; Garland, Party and Dark bring their own.
    /// </summary>
    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Box, ArtShape.RoundRect, "#ffffffff", "#00000040", 0.03f, 0.15f, Backing: true),
        new(Disc, ArtShape.Circle, "#ffffffff", "#00000040", 0.03f, Backing: true),
        new(Wall, ArtShape.Rect, "#ffffffff"),
        new(Garland, ArtShape.Triangle, "#ff5fa2ff", "#ffffffff", 0.04f),
        new(Party, ArtShape.Rect, "#5a2a6eff"),
        new(Dark, ArtShape.Rect, "#05060cf0"),
        new(Dot, ArtShape.Circle, "#ffffffc0", "#00000080", 0.04f),
    ];
}
