namespace Game.Art.Props;

/// <summary>
/// Props of the last easy scenes: a stack of boulders rising from the sea bed, flat on top for a shell to rest on,
/// and rows of planks seen from the front for a floor or a table's top. Drawn in the props' style
/// (<see cref="LastEasyPropDrawings"/>), at their natural size in world units.
/// </summary>
[ArtSource]
public static class LastEasyPropArt
{
    public const string RockStack = "lasteasy_rock_stack", Planks = "lasteasy_planks";

    /// <summary>The stack's flat top, where things rest: 30 of the drawing's 560 from its top.</summary>
    public const float RockStackTop = 30f / 560;

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(RockStack, ArtShape.Drawing, "#ffffffff", Width: 300f / 192, Height: 560f / 192, Svg: LastEasyPropDrawings.RockStack),
        new(Planks, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 1000f / 192, Svg: LastEasyPropDrawings.Planks, Tints: true),
    ];
}
