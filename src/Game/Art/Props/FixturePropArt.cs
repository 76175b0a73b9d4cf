namespace Game.Art.Props;

/// <summary>
/// Fixtures a few scenes hang their pictures on: a tap on its pipe, a storm cloud, a chef's coat, a board and
/// a thermometer, a screen, a text field, a pencil,
/// a picture frame and a cactus wreath. Same style and units as <see cref="PropArt"/>.
/// </summary>
[ArtSource]
public static class FixturePropArt
{
    public const string Tap = "prop_fixture_tap", StormCloud = "prop_fixture_storm_cloud", ChefCoat = "prop_fixture_chef_coat",
        ThermoBoard = "prop_fixture_thermo_board", Thermometer = "prop_fixture_thermometer",
        Screen = "prop_fixture_screen", InputField = "prop_fixture_input_field", Pencil = "prop_fixture_pencil",
        PictureFrame = "prop_fixture_picture_frame", Wreath = "prop_fixture_wreath";

    /// <summary>Where the tap's mouth is across its drawing (0 left, 1 right): a scene lines it up with its stream.</summary>
    public const float TapMouth = 365f / 420;

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Tap, ArtShape.Drawing, "#ffffffff", Width: 420f / 192, Height: 140f / 192, Svg: FixturePropDrawings.Tap),
        new(StormCloud, ArtShape.Drawing, "#ffffffff", Width: 260f / 192, Height: 150f / 192, Svg: FixturePropDrawings.StormCloud),
        new(ChefCoat, ArtShape.Drawing, "#ffffffff", Width: 250f / 192, Height: 260f / 192, Svg: FixturePropDrawings.ChefCoat),
        new(ThermoBoard, ArtShape.Drawing, "#ffffffff", Width: 960f / 192, Height: 640f / 192, Svg: FixturePropDrawings.ThermoBoard),
        new(Thermometer, ArtShape.Drawing, "#ffffffff", Width: 80f / 192, Height: 520f / 192, Svg: FixturePropDrawings.Thermometer),
        new(Screen, ArtShape.Drawing, "#ffffffff", Width: 500f / 192, Height: 173f / 192, Svg: FixturePropDrawings.Screen),
        new(InputField, ArtShape.Drawing, "#ffffffff", Width: 690f / 192, Height: 192f / 192, Svg: FixturePropDrawings.InputField),
        new(Pencil, ArtShape.Drawing, "#ffffffff", Width: 96f / 192, Height: 538f / 192, Svg: FixturePropDrawings.Pencil),
        new(PictureFrame, ArtShape.Drawing, "#ffffffff", Width: 1040f / 192, Height: 520f / 192, Svg: FixturePropDrawings.PictureFrame),
        new(Wreath, ArtShape.Drawing, "#ffffffff", Width: 480f / 192, Height: 480f / 192, Svg: FixturePropDrawings.Wreath),
    ];
}
