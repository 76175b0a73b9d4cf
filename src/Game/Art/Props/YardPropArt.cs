namespace Game.Art.Props;

/// <summary>
/// Props of a few garden and sea scenes: a house front with its roof (no door or window of its own: the scene's
/// door and window are pieces), a sunflower's stem standing in the grass, and a reef of rocks along the sand.
/// Drawn in the props' style (<see cref="YardPropDrawings"/>), at their natural size in world units.
/// </summary>
[ArtSource]
public static class YardPropArt
{
    public const string House = "yard_house", Stem = "yard_stem", Reef = "yard_reef";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(House, ArtShape.Drawing, "#ffffffff", Width: 580f / 192, Height: 700f / 192, Svg: YardPropDrawings.House),
        new(Stem, ArtShape.Drawing, "#ffffffff", Width: 160f / 192, Height: 640f / 192, Svg: YardPropDrawings.Stem),
        new(Reef, ArtShape.Drawing, "#ffffffff", Width: 1040f / 192, Height: 150f / 192, Svg: YardPropDrawings.Reef),
    ];
}
