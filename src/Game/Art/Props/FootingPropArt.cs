namespace Game.Art.Props;

/// <summary>
/// Grounds a few scenes set under pieces that would otherwise stand on nothing: a room's floor, drawn in greys for a
/// tint to colour (a room's boards by day, a bedroom's at night). Drawn in the props' style
/// (<see cref="FootingPropDrawings"/>), at their natural size in world units.
/// </summary>
[ArtSource]
public static class FootingPropArt
{
    public const string Floor = "prop_footing_floor";

    /// <summary>Where the floor meets the wall, from the drawing's top over its height: what stands there stands on it.</summary>
    public const float FloorLine = 44f / 1600;

    /// <summary>The floor's tints: the room place's own boards, and a dusky night-time floor the night's pieces stand out on.</summary>
    public const string RoomBoards = "#4a3528ff", NightBoards = "#2e2638ff";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Floor, ArtShape.Drawing, "#ffffffff", Width: 1600f / 192, Height: 1600f / 192, Svg: FootingPropDrawings.Floor, Tints: true),
    ];
}
