/*
 * Builds a fixed catalogue of stage props, pairing a string key with an SVG drawing and a size in
 * world units. The constants supply the keys, StagePropDrawings supplies the artwork, and the
 * Entries list joins the two, one entry for each constant. The list is filled once, during the
 * type's static initialisation, and later reads return that same list. There is no drawing or
 * lookup logic here, so a change to a prop means keeping its key, its drawing and its size in
 * step.
 */
namespace Game.Art.Props;

/// <summary>
/// The drawn props the ball, joystick and counting scenes stand their pieces on (boards, grass, roads, a blanket,
/// kitchen things, cake and burger layers), each at the natural size its scenes draw it: an SVG of
/// <see cref="StagePropDrawings"/>. A prop keeps its own colours; a tint only fades it.
/// </summary>
[ArtSource]
public static class StagePropArt
{
    /// <summary>
    /// Each key is distinct and shares the stage_ prefix, and code can name a prop through the
    /// constant instead of repeating the text. Nothing at compile time ties a key to an entry: a
    /// constant added here without a matching line in Entries still builds, but the list will not
    /// contain that prop. As these are compile-time constants, their values are copied into any
    /// assembly that uses them, so changing a value means rebuilding those users too.
    /// </summary>
    public const string Plank = "stage_plank", Post = "stage_post", Turf = "stage_turf", Road = "stage_road",
        Street = "stage_street", Blanket = "stage_blanket", EggTray = "stage_egg_tray", Mirror = "stage_mirror",
        Oven = "stage_oven", Belt = "stage_belt", Fridge = "stage_fridge", FridgeOpen = "stage_fridge_open",
        Shade = "stage_shade", Knoll = "stage_knoll", MouseHole = "stage_mouse_hole", Cushion = "stage_cushion",
        PlateSide = "stage_plate_side", Sponge = "stage_sponge", Cream = "stage_cream", Jam = "stage_jam",
        BunTop = "stage_bun_top", BunBottom = "stage_bun_bottom", Patty = "stage_patty", Cheese = "stage_cheese",
        CactusRow = "stage_cactus_row", CactusColumn = "stage_cactus_column", SaltLine = "stage_salt_line",
        Shelter = "stage_shelter", Wallpaper = "stage_wallpaper";

    /// <summary>
    /// Sizes are written as drawing units over 192, the number of units that make one world unit.
    /// Plank is 600f / 192 = 3.125 wide and 44f / 192, about 0.229, high; Cheese is 144f / 192 =
    /// 0.75 on both sides. The f suffix matters: 600 / 192 in whole numbers would give 3, and 44 /
    /// 192 would give 0. Fridge and FridgeOpen share one size, 280 by 560, so exchanging one for
    /// the other keeps the same bounds; change both together. Post has Plank's two measures
    /// swapped. The colour is the same full white in each entry, leaving the SVG's own colours to
    /// show.
    /// </summary>
    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Plank, ArtShape.Drawing, "#ffffffff", Width: 600f / 192, Height: 44f / 192, Svg: StagePropDrawings.Plank),
        new(Post, ArtShape.Drawing, "#ffffffff", Width: 44f / 192, Height: 600f / 192, Svg: StagePropDrawings.Post),
        new(Turf, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 80f / 192, Svg: StagePropDrawings.Turf),
        new(Road, ArtShape.Drawing, "#ffffffff", Width: 800f / 192, Height: 80f / 192, Svg: StagePropDrawings.Road),
        new(Street, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 230f / 192, Svg: StagePropDrawings.Street),
        new(Blanket, ArtShape.Drawing, "#ffffffff", Width: 940f / 192, Height: 640f / 192, Svg: StagePropDrawings.Blanket),
        new(EggTray, ArtShape.Drawing, "#ffffffff", Width: 860f / 192, Height: 440f / 192, Svg: StagePropDrawings.EggTray),
        new(Mirror, ArtShape.Drawing, "#ffffffff", Width: 760f / 192, Height: 330f / 192, Svg: StagePropDrawings.Mirror),
        new(Oven, ArtShape.Drawing, "#ffffffff", Width: 346f / 192, Height: 346f / 192, Svg: StagePropDrawings.Oven),
        new(Belt, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 58f / 192, Svg: StagePropDrawings.Belt),
        new(Fridge, ArtShape.Drawing, "#ffffffff", Width: 280f / 192, Height: 560f / 192, Svg: StagePropDrawings.Fridge),
        new(FridgeOpen, ArtShape.Drawing, "#ffffffff", Width: 280f / 192, Height: 560f / 192, Svg: StagePropDrawings.FridgeOpen),
        new(Shade, ArtShape.Drawing, "#ffffffff", Width: 420f / 192, Height: 300f / 192, Svg: StagePropDrawings.Shade),
        new(Knoll, ArtShape.Drawing, "#ffffffff", Width: 1075f / 192, Height: 690f / 192, Svg: StagePropDrawings.Knoll),
        new(MouseHole, ArtShape.Drawing, "#ffffffff", Width: 172f / 192, Height: 172f / 192, Svg: StagePropDrawings.MouseHole),
        new(Cushion, ArtShape.Drawing, "#ffffffff", Width: 250f / 192, Height: 115f / 192, Svg: StagePropDrawings.Cushion),
        new(PlateSide, ArtShape.Drawing, "#ffffffff", Width: 460f / 192, Height: 40f / 192, Svg: StagePropDrawings.PlateSide),
        new(Sponge, ArtShape.Drawing, "#ffffffff", Width: 346f / 192, Height: 58f / 192, Svg: StagePropDrawings.Sponge),
        new(Cream, ArtShape.Drawing, "#ffffffff", Width: 250f / 192, Height: 38f / 192, Svg: StagePropDrawings.Cream),
        new(Jam, ArtShape.Drawing, "#ffffffff", Width: 307f / 192, Height: 38f / 192, Svg: StagePropDrawings.Jam),
        new(BunTop, ArtShape.Drawing, "#ffffffff", Width: 269f / 192, Height: 67f / 192, Svg: StagePropDrawings.BunTop),
        new(BunBottom, ArtShape.Drawing, "#ffffffff", Width: 269f / 192, Height: 58f / 192, Svg: StagePropDrawings.BunBottom),
        new(Patty, ArtShape.Drawing, "#ffffffff", Width: 288f / 192, Height: 48f / 192, Svg: StagePropDrawings.Patty),
        new(Cheese, ArtShape.Drawing, "#ffffffff", Width: 144f / 192, Height: 144f / 192, Svg: StagePropDrawings.Cheese),
        new(CactusRow, ArtShape.Drawing, "#ffffffff", Width: 538f / 192, Height: 67f / 192, Svg: StagePropDrawings.CactusRow),
        new(CactusColumn, ArtShape.Drawing, "#ffffffff", Width: 67f / 192, Height: 365f / 192, Svg: StagePropDrawings.CactusColumn),
        new(SaltLine, ArtShape.Drawing, "#ffffffff", Width: 67f / 192, Height: 806f / 192, Svg: StagePropDrawings.SaltLine),
        new(Shelter, ArtShape.Drawing, "#ffffffff", Width: 269f / 192, Height: 134f / 192, Svg: StagePropDrawings.Shelter),
        new(Wallpaper, ArtShape.Drawing, "#ffffffff", Width: 960f / 192, Height: 1075f / 192, Svg: StagePropDrawings.Wallpaper),
    ];
}
