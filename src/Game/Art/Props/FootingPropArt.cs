namespace Game.Art.Props;

/// <summary>
/// Props that give a few part-one and hard scenes' pieces something to stand on, hang from or be held by: a stamp
/// in its foot, a dish rack, a bed a sleeper lies in, a hand holding a glass, a front door, a moonlit meadow's
/// crest and tufts, a safe, a night window, a hen's nest box on its post, a ceiling clip, a rock on the sea bed,
/// a far field and a washtub. Drawn in the props' style (<see cref="FootingPropDrawings"/>), at their natural size
/// in world units.
/// </summary>
[ArtSource]
public static class FootingPropArt
{
    public const string Stamp = "footing_stamp", DishRack = "footing_dish_rack", SleeperBed = "footing_sleeper_bed",
        HoldingHand = "footing_holding_hand", FrontDoor = "footing_front_door", MoonlitCrest = "footing_moonlit_crest",
        MoonlitTufts = "footing_moonlit_tufts", Safe = "footing_safe", NightWindow = "footing_night_window",
        HenPerch = "footing_hen_perch", CeilingClip = "footing_ceiling_clip", SeaRock = "footing_sea_rock",
        FarHill = "footing_far_hill", WashTub = "footing_wash_tub";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Stamp, ArtShape.Drawing, "#ffffffff", Width: 230f / 192, Height: 230f / 192, Svg: FootingPropDrawings.Stamp),
        new(DishRack, ArtShape.Drawing, "#ffffffff", Width: 220f / 192, Height: 780f / 192, Svg: FootingPropDrawings.DishRack),
        new(SleeperBed, ArtShape.Drawing, "#ffffffff", Width: 540f / 192, Height: 560f / 192, Svg: FootingPropDrawings.SleeperBed),
        new(HoldingHand, ArtShape.Drawing, "#ffffffff", Width: 620f / 192, Height: 173f / 192, Svg: FootingPropDrawings.HoldingHand),
        new(FrontDoor, ArtShape.Drawing, "#ffffffff", Width: 150f / 192, Height: 250f / 192, Svg: FootingPropDrawings.FrontDoor),
        new(MoonlitCrest, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 86f / 192, Svg: FootingPropDrawings.MoonlitCrest),
        new(MoonlitTufts, ArtShape.Drawing, "#ffffffff", Width: 1400f / 192, Height: 50f / 192, Svg: FootingPropDrawings.MoonlitTufts),
        new(Safe, ArtShape.Drawing, "#ffffffff", Width: 900f / 192, Height: 760f / 192, Svg: FootingPropDrawings.Safe),
        new(NightWindow, ArtShape.Drawing, "#ffffffff", Width: 200f / 192, Height: 200f / 192, Svg: FootingPropDrawings.NightWindow),
        new(HenPerch, ArtShape.Drawing, "#ffffffff", Width: 365f / 192, Height: 547f / 192, Svg: FootingPropDrawings.HenPerch),
        new(CeilingClip, ArtShape.Drawing, "#ffffffff", Width: 134f / 192, Height: 86f / 192, Svg: FootingPropDrawings.CeilingClip),
        new(SeaRock, ArtShape.Drawing, "#ffffffff", Width: 270f / 192, Height: 500f / 192, Svg: FootingPropDrawings.SeaRock),
        new(FarHill, ArtShape.Drawing, "#ffffffff", Width: 1200f / 192, Height: 400f / 192, Svg: FootingPropDrawings.FarHill),
        new(WashTub, ArtShape.Drawing, "#ffffffff", Width: 845f / 192, Height: 307f / 192, Svg: FootingPropDrawings.WashTub),
    ];
}
