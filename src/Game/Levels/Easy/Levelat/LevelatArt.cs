namespace Game.Levels.Easy.Levelat;

/// <summary>Plain white shapes the ball and cake levels tint; glyph labels say what each prop is.</summary>
[ArtSource]
public static class LevelatArt
{
    public const string Box = "lat_box", Disc = "lat_disc", Bar = "lat_bar";

    /// <summary>The fill of a prop that shows only its glyph label (or nothing, for a snap place).</summary>
    public static readonly Color Unseen = Color.Hex("#00000000");

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Box, ArtShape.RoundRect, "#ffffffff", "#00000040", 0.03f, 0.15f, Backing: true),
        new(Disc, ArtShape.Circle, "#ffffffff", "#00000040", 0.03f, Backing: true),
        new(Bar, ArtShape.Rect, "#ffffffff", "#00000060", 0.02f),
    ];
}
