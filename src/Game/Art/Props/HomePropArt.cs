namespace Game.Art.Props;

/// <summary>
/// Home props only some easy levels use, drawn in <see cref="HomePropDrawings"/>: a wall light switch in its two
/// looks, off and on, and the sideboard a television stands on, at its natural size in world units (192 pixels of the 1080 × 1920 screen to a unit).
/// </summary>
[ArtSource]
public static class HomePropArt
{
    public const string SwitchOff = "prop_home_switch_off", SwitchOn = "prop_home_switch_on",
        Sideboard = "prop_home_sideboard";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(SwitchOff, ArtShape.Drawing, "#ffffffff", Width: 260f / 192, Height: 150f / 192, Svg: HomePropDrawings.SwitchOff),
        new(SwitchOn, ArtShape.Drawing, "#ffffffff", Width: 260f / 192, Height: 150f / 192, Svg: HomePropDrawings.SwitchOn),
        new(Sideboard, ArtShape.Drawing, "#ffffffff", Width: 700f / 192, Height: 432f / 192, Svg: HomePropDrawings.Sideboard),
    ];
}
