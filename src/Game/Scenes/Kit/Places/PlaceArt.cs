namespace Game.Scenes.Kit.Places;

/// <summary>
/// White shapes the places are built from; each layer tints one with its own colour, so a place is a list of
/// colours and rectangles rather than art entries of its own.
/// </summary>
[ArtSource]
public static class PlaceArt
{
    public const string Rect = "place_rect", Disc = "place_disc", Round = "place_round";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Rect, ArtShape.Rect, "#ffffffff"),
        new(Disc, ArtShape.Circle, "#ffffffff"),
        new(Round, ArtShape.RoundRect, "#ffffffff", CornerRadius: 0.25f),
    ];
}
