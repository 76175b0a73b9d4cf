namespace Game.Art.Props;

/// <summary>
/// Props of a few easy scenes: the circuit's cable with the lamp's socket and the batteries' clips, a sandbank the
/// sea laps, a yard wall with a hoop's backboard and its rim and net, the cold-to-warm arrow under a row of slots,
/// and a night sea with its waterline and sandy bed. Drawn in the props' style (<see cref="EasyScenePropDrawings"/>),
/// at their natural size in world units.
/// </summary>
[ArtSource]
public static class EasyScenePropArt
{
    public const string Wiring = "easyscene_wiring", Socket = "easyscene_socket", Sandbank = "easyscene_sandbank", YardWall = "easyscene_yard_wall",
        Backboard = "easyscene_backboard", Rim = "easyscene_rim", Net = "easyscene_net", WarmArrow = "easyscene_warm_arrow",
        NightSea = "easyscene_night_sea";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Wiring, ArtShape.Drawing, "#ffffffff", Width: 768f / 192, Height: 500f / 192, Svg: EasyScenePropDrawings.Wiring),
        new(Socket, ArtShape.Drawing, "#ffffffff", Width: 88f / 192, Height: 85f / 192, Svg: EasyScenePropDrawings.Socket),
        new(Sandbank, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 250f / 192, Svg: EasyScenePropDrawings.Sandbank),
        new(YardWall, ArtShape.Drawing, "#ffffffff", Width: 760f / 192, Height: 995f / 192, Svg: EasyScenePropDrawings.YardWall),
        new(Backboard, ArtShape.Drawing, "#ffffffff", Width: 280f / 192, Height: 190f / 192, Svg: EasyScenePropDrawings.Backboard),
        new(Rim, ArtShape.Drawing, "#ffffffff", Width: 200f / 192, Height: 60f / 192, Svg: EasyScenePropDrawings.Rim),
        new(Net, ArtShape.Drawing, "#ffffffff", Width: 170f / 192, Height: 130f / 192, Svg: EasyScenePropDrawings.Net),
        new(WarmArrow, ArtShape.Drawing, "#ffffffff", Width: 520f / 192, Height: 110f / 192, Svg: EasyScenePropDrawings.WarmArrow),
        new(NightSea, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 490f / 192, Svg: EasyScenePropDrawings.NightSea),
    ];

    /// <summary>
    /// The circuit's cable run drawn for batteries 1.7 either side of the middle and a switch 1.7 under them: its top
    /// run passes under the lamp's socket and its bottom run into the switch, the drawing's centre at this height
    /// above the switch.
    /// </summary>
    public const float WiringAboveSwitch = (487f - 250f) / 192;

    /// <summary>Where a thing stands on the sandbank: its crown, as a share of the drawing's height from its top.</summary>
    public const float SandbankCrown = 16f / 250;

    /// <summary>The sandbank's waterline, as a share of the drawing's height from its top.</summary>
    public const float SandbankWaterline = 120f / 250;

    /// <summary>The night sea's waterline and the top of its sandy bed, as shares of the drawing's height from its top.</summary>
    public const float NightSeaWaterline = 20f / 490, NightSeaBed = 400f / 490;
}
