namespace Game.Art.Props;

/// <summary>
/// Props of a few screens with a device at their centre: a monitor whose screen holds a password, its box and what is said of them, a
/// pencil cup in two halves (its back rim behind the pencil, its front over it) and a cash machine set into a wall.
/// Drawn in the props' style (<see cref="DeskPropDrawings"/>), at their natural size in world units.
/// </summary>
[ArtSource]
public static class DeskPropArt
{
    public const string Monitor = "desk_monitor", CupBack = "desk_cup_back", CupFront = "desk_cup_front", CashMachine = "desk_cash_machine";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Monitor, ArtShape.Drawing, "#ffffffff", Width: 780f / 192, Height: 1030f / 192, Svg: DeskPropDrawings.Monitor),
        new(CupBack, ArtShape.Drawing, "#ffffffff", Width: 150f / 192, Height: 190f / 192, Svg: DeskPropDrawings.CupBack),
        new(CupFront, ArtShape.Drawing, "#ffffffff", Width: 150f / 192, Height: 190f / 192, Svg: DeskPropDrawings.CupFront),
        new(CashMachine, ArtShape.Drawing, "#ffffffff", Width: 560f / 192, Height: 780f / 192, Svg: DeskPropDrawings.CashMachine),
    ];
}
