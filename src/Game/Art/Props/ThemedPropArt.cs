namespace Game.Art.Props;

/// <summary>
/// Props of the themed rooms and gardens: the floors under their walls (boards and tiles, tinted by each room), a
/// bed on tall legs with the shade under it, snow lying deep, and a garden's lawn, fence and pond seen from above.
/// Drawn in the props' style (<see cref="ThemedPropDrawings"/>), at their natural size in world units.
/// </summary>
[ArtSource]
public static class ThemedPropArt
{
    public const string Boards = "thm_boards", Tiles = "thm_tiles", Lawn = "thm_lawn", Fence = "thm_fence", Pond = "thm_pond",
        Snow = "thm_snow", Shade = "thm_shade", Bed = "thm_bed";

    /// <summary>Where a floor's skirting board meets its boards or tiles, from the drawing's top, in world units.</summary>
    public const float FloorEdge = 36f / 192;

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Boards, ArtShape.Drawing, "#ffffffff", Width: 1100f / 192, Height: 1300f / 192, Svg: ThemedPropDrawings.Boards, Tints: true),
        new(Tiles, ArtShape.Drawing, "#ffffffff", Width: 1100f / 192, Height: 1300f / 192, Svg: ThemedPropDrawings.Tiles, Tints: true),
        new(Lawn, ArtShape.Drawing, "#ffffffff", Width: 1000f / 192, Height: 1118f / 192, Svg: ThemedPropDrawings.Lawn),
        new(Fence, ArtShape.Drawing, "#ffffffff", Width: 1030f / 192, Height: 1146f / 192, Svg: ThemedPropDrawings.Fence),
        new(Pond, ArtShape.Drawing, "#ffffffff", Width: 442f / 192, Height: 576f / 192, Svg: ThemedPropDrawings.Pond),
        new(Snow, ArtShape.Drawing, "#ffffffff", Width: 1100f / 192, Height: 1300f / 192, Svg: ThemedPropDrawings.Snow),
        new(Shade, ArtShape.Drawing, "#ffffffff", Width: 960f / 192, Height: 154f / 192, Svg: ThemedPropDrawings.Shade),
        new(Bed, ArtShape.Drawing, "#ffffffff", Width: 960f / 192, Height: 460f / 192, Svg: ThemedPropDrawings.Bed),
    ];
}
