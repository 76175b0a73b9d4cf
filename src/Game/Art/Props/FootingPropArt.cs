namespace Game.Art.Props;

/// <summary>
/// Grounds a few scenes set under pieces that would otherwise stand on nothing: a bedroom's floorboards at night.
/// Drawn in the props' style (<see cref="FootingPropDrawings"/>), at their natural size in world units.
/// </summary>
[ArtSource]
public static class FootingPropArt
{
    public const string NightFloor = "prop_footing_night_floor";

    /// <summary>Where the floor meets the wall, from the drawing's top over its height: what stands there stands on it.</summary>
    public const float NightFloorLine = 44f / 1000;

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(NightFloor, ArtShape.Drawing, "#ffffffff", Width: 1600f / 192, Height: 1000f / 192, Svg: FootingPropDrawings.NightFloor),
    ];
}
