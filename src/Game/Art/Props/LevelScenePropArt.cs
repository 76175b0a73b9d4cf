namespace Game.Art.Props;

/// <summary>
/// Props of a few part-one and hard scenes: the leafy tree a nest is slid up into, the counter a number is made on
/// and the tray of wells germs are ticked off in. Drawn in the props' style (<see cref="LevelScenePropDrawings"/>),
/// at their natural size in world units.
/// </summary>
[ArtSource]
public static class LevelScenePropArt
{
    public const string NestTree = "scene_nest_tree", Counter = "scene_counter", WellTray = "scene_well_tray";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(NestTree, ArtShape.Drawing, "#ffffffff", Width: 845f / 192, Height: 1075f / 192, Svg: LevelScenePropDrawings.NestTree),
        new(Counter, ArtShape.Drawing, "#ffffffff", Width: 600f / 192, Height: 380f / 192, Svg: LevelScenePropDrawings.Counter),
        new(WellTray, ArtShape.Drawing, "#ffffffff", Width: 1060f / 192, Height: 300f / 192, Svg: LevelScenePropDrawings.WellTray),
    ];
}
