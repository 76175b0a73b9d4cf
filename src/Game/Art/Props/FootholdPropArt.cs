namespace Game.Art.Props;

/// <summary>
/// Props that give a few part-one and hard scenes' pieces something to stand on, hang from or be held by: a stamp
/// in its foot, a dish rack, a bed a sleeper lies in, a hand holding a glass, a front door, a moonlit meadow's
/// crest and tufts, a safe, a night window, a hen's nest box on its post, a ceiling clip, a rock on the sea bed,
/// a far field and a washtub. Drawn in the props' style (<see cref="FootholdPropDrawings"/>), at their natural size
/// in world units.
/// </summary>
[ArtSource]
public static class FootholdPropArt
{
    public const string Stamp = "foothold_stamp", DishRack = "foothold_dish_rack", SleeperBed = "foothold_sleeper_bed",
        HoldingHand = "foothold_holding_hand", FrontDoor = "foothold_front_door", MoonlitCrest = "foothold_moonlit_crest",
        MoonlitTufts = "foothold_moonlit_tufts", Safe = "foothold_safe", NightWindow = "foothold_night_window",
        HenPerch = "foothold_hen_perch", CeilingClip = "foothold_ceiling_clip", SeaRock = "foothold_sea_rock",
        FarHill = "foothold_far_hill", WashTub = "foothold_wash_tub";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Stamp, ArtShape.Drawing, "#ffffffff", Width: 230f / 192, Height: 230f / 192, Svg: FootholdPropDrawings.Stamp),
        new(DishRack, ArtShape.Drawing, "#ffffffff", Width: 220f / 192, Height: 780f / 192, Svg: FootholdPropDrawings.DishRack),
        new(SleeperBed, ArtShape.Drawing, "#ffffffff", Width: 540f / 192, Height: 560f / 192, Svg: FootholdPropDrawings.SleeperBed),
        new(HoldingHand, ArtShape.Drawing, "#ffffffff", Width: 620f / 192, Height: 173f / 192, Svg: FootholdPropDrawings.HoldingHand),
        new(FrontDoor, ArtShape.Drawing, "#ffffffff", Width: 150f / 192, Height: 250f / 192, Svg: FootholdPropDrawings.FrontDoor),
        new(MoonlitCrest, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 86f / 192, Svg: FootholdPropDrawings.MoonlitCrest),
        new(MoonlitTufts, ArtShape.Drawing, "#ffffffff", Width: 1400f / 192, Height: 50f / 192, Svg: FootholdPropDrawings.MoonlitTufts),
        new(Safe, ArtShape.Drawing, "#ffffffff", Width: 900f / 192, Height: 760f / 192, Svg: FootholdPropDrawings.Safe),
        new(NightWindow, ArtShape.Drawing, "#ffffffff", Width: 200f / 192, Height: 200f / 192, Svg: FootholdPropDrawings.NightWindow),
        new(HenPerch, ArtShape.Drawing, "#ffffffff", Width: 365f / 192, Height: 547f / 192, Svg: FootholdPropDrawings.HenPerch),
        new(CeilingClip, ArtShape.Drawing, "#ffffffff", Width: 134f / 192, Height: 86f / 192, Svg: FootholdPropDrawings.CeilingClip),
        new(SeaRock, ArtShape.Drawing, "#ffffffff", Width: 270f / 192, Height: 500f / 192, Svg: FootholdPropDrawings.SeaRock),
        new(FarHill, ArtShape.Drawing, "#ffffffff", Width: 1200f / 192, Height: 400f / 192, Svg: FootholdPropDrawings.FarHill),
        new(WashTub, ArtShape.Drawing, "#ffffffff", Width: 845f / 192, Height: 307f / 192, Svg: FootholdPropDrawings.WashTub),
    ];
}
