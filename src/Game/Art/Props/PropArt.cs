/*
 * Joins a string id, an SVG drawing from PropDrawings and a world size into one entry per prop,
 * and offers the entries as a single list. An id and its drawing share a C# name, so inside this
 * class the bare name means the id and the drawing needs its class in front. Adding a prop takes
 * three steps: the SVG constant, the id here, and the entry that ties them together. Without the
 * entry the other two still compile, but the prop is missing from the list. PartOneSceneryPropArt
 * builds a list of the same form from its own ids and drawings.
 */
namespace Game.Art.Props;

/// <summary>
/// The drawn props: the things scenes are built of (grounds, fields and fences, water, trees, furniture and food)
/// and the game's character, each an SVG of <see cref="PropDrawings"/> at its natural size in world units (192 pixels
/// of the 1080 × 1920 screen to a unit). A prop keeps its own colours and a tint only fades it, save the mat, drawn
/// in greys for a tint to colour.
/// </summary>
[ArtSource]
public static class PropArt
{
    /// <summary>
    /// The id values must stay distinct, here and from the prop_p1_ ids of PartOneSceneryPropArt,
    /// or an id would no longer point to one picture. They are typed by hand and not derived from
    /// the C# names (ChestOpen is "prop_chest_open"), so the compiler can't catch a slip in the
    /// text. As constants they are copied into the code that uses them when it is compiled, so an
    /// assembly built against an old value keeps it until it is rebuilt. Id and SVG are both
    /// strings, so mixing up Chest and PropDrawings.Chest compiles too.
    /// </summary>
    public const string Mekko = "prop_mekko", Doghouse = "prop_doghouse", Chest = "prop_chest", ChestOpen = "prop_chest_open",
        Nest = "prop_nest", Tree = "prop_tree", Branch = "prop_branch", Meadow = "prop_meadow", Fence = "prop_fence",
        Pen = "prop_pen", CakeBox = "prop_cake_box", BoxInside = "prop_box_inside", Plate = "prop_plate",
        CakeSlice = "prop_cake_slice", Crumbs = "prop_crumbs", Sea = "prop_sea", Tank = "prop_tank", Sand = "prop_sand",
        Burger = "prop_burger", Ground = "prop_ground", Sink = "prop_sink", SinkCabinet = "prop_sink_cabinet", Bed = "prop_bed",
        Table = "prop_table", Road = "prop_road", Door = "prop_door", Hole = "prop_hole",
        Shelf = "prop_shelf", Plank = "prop_plank", Mat = "prop_mat", Pool = "prop_pool",
        Sofa = "prop_sofa", Shop = "prop_shop", Wire = "prop_wire", Haystack = "prop_haystack", Blanket = "prop_blanket", Bus = "prop_bus";

    /// <summary>Mekko's width over his height: every scene draws him at this shape, only larger or smaller.</summary>
    public const float MekkoAspect = 150f / 200f;

    /// <summary>
    /// Built once, when the class is initialised; later reads return the same list. The sizes are
    /// the drawing's viewBox divided by 192, so a change to a viewBox needs the same change here,
    /// or the picture's proportions and its entry disagree. Mekko's 150 by 200 gives 0.78125 by
    /// about 1.04 units, and a strip 1080 wide gives 5.625, the screen's full width. The f matters:
    /// 150 / 192 in whole numbers would be 0. The white colour leaves a drawing as painted, and Mat
    /// alone sets Tints, since its greys are meant to be coloured.
    /// </summary>
    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Mekko, ArtShape.Drawing, "#ffffffff", Width: 150f / 192, Height: 200f / 192, Svg: PropDrawings.Mekko),
        new(Doghouse, ArtShape.Drawing, "#ffffffff", Width: 600f / 192, Height: 525f / 192, Svg: PropDrawings.Doghouse),
        new(Chest, ArtShape.Drawing, "#ffffffff", Width: 260f / 192, Height: 180f / 192, Svg: PropDrawings.Chest),
        new(ChestOpen, ArtShape.Drawing, "#ffffffff", Width: 260f / 192, Height: 180f / 192, Svg: PropDrawings.ChestOpen),
        new(Nest, ArtShape.Drawing, "#ffffffff", Width: 230f / 192, Height: 115f / 192, Svg: PropDrawings.Nest),
        new(Tree, ArtShape.Drawing, "#ffffffff", Width: 845f / 192, Height: 1075f / 192, Svg: PropDrawings.Tree),
        new(Branch, ArtShape.Drawing, "#ffffffff", Width: 250f / 192, Height: 60f / 192, Svg: PropDrawings.Branch),
        new(Meadow, ArtShape.Drawing, "#ffffffff", Width: 1075f / 192, Height: 576f / 192, Svg: PropDrawings.Meadow),
        new(Fence, ArtShape.Drawing, "#ffffffff", Width: 154f / 192, Height: 173f / 192, Svg: PropDrawings.Fence),
        new(Pen, ArtShape.Drawing, "#ffffffff", Width: 800f / 192, Height: 400f / 192, Svg: PropDrawings.Pen),
        new(CakeBox, ArtShape.Drawing, "#ffffffff", Width: 760f / 192, Height: 600f / 192, Svg: PropDrawings.CakeBox),
        new(BoxInside, ArtShape.Drawing, "#ffffffff", Width: 760f / 192, Height: 600f / 192, Svg: PropDrawings.BoxInside),
        new(Plate, ArtShape.Drawing, "#ffffffff", Width: 560f / 192, Height: 560f / 192, Svg: PropDrawings.Plate),
        new(CakeSlice, ArtShape.Drawing, "#ffffffff", Width: 142f / 192, Height: 230f / 192, Svg: PropDrawings.CakeSlice),
        new(Crumbs, ArtShape.Drawing, "#ffffffff", Width: 70f / 192, Height: 70f / 192, Svg: PropDrawings.Crumbs),
        new(Sea, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 800f / 192, Svg: PropDrawings.Sea),
        new(Tank, ArtShape.Drawing, "#ffffffff", Width: 960f / 192, Height: 760f / 192, Svg: PropDrawings.Tank),
        new(Sand, ArtShape.Drawing, "#ffffffff", Width: 960f / 192, Height: 60f / 192, Svg: PropDrawings.Sand),
        new(Burger, ArtShape.Drawing, "#ffffffff", Width: 240f / 192, Height: 200f / 192, Svg: PropDrawings.Burger),
        new(Ground, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 200f / 192, Svg: PropDrawings.Ground),
        new(Sink, ArtShape.Drawing, "#ffffffff", Width: 576f / 192, Height: 346f / 192, Svg: PropDrawings.Sink),
        new(SinkCabinet, ArtShape.Drawing, "#ffffffff", Width: 576f / 192, Height: 307f / 192, Svg: PropDrawings.SinkCabinet),
        new(Bed, ArtShape.Drawing, "#ffffffff", Width: 308f / 192, Height: 170f / 192, Svg: PropDrawings.Bed),
        new(Table, ArtShape.Drawing, "#ffffffff", Width: 560f / 192, Height: 300f / 192, Svg: PropDrawings.Table),
        new(Road, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 280f / 192, Svg: PropDrawings.Road),
        new(Door, ArtShape.Drawing, "#ffffffff", Width: 360f / 192, Height: 600f / 192, Svg: PropDrawings.Door),
        new(Hole, ArtShape.Drawing, "#ffffffff", Width: 400f / 192, Height: 170f / 192, Svg: PropDrawings.Hole),
        new(Shelf, ArtShape.Drawing, "#ffffffff", Width: 600f / 192, Height: 130f / 192, Svg: PropDrawings.Shelf),
        new(Plank, ArtShape.Drawing, "#ffffffff", Width: 480f / 192, Height: 72f / 192, Svg: PropDrawings.Plank),
        new(Mat, ArtShape.Drawing, "#ffffffff", Width: 420f / 192, Height: 130f / 192, Svg: PropDrawings.Mat, Tints: true),
        new(Pool, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 360f / 192, Svg: PropDrawings.Pool),
        new(Sofa, ArtShape.Drawing, "#ffffffff", Width: 560f / 192, Height: 300f / 192, Svg: PropDrawings.Sofa),
        new(Shop, ArtShape.Drawing, "#ffffffff", Width: 720f / 192, Height: 640f / 192, Svg: PropDrawings.Shop),
        new(Wire, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 420f / 192, Svg: PropDrawings.Wire),
        new(Haystack, ArtShape.Drawing, "#ffffffff", Width: 420f / 192, Height: 320f / 192, Svg: PropDrawings.Haystack),
        new(Blanket, ArtShape.Drawing, "#ffffffff", Width: 560f / 192, Height: 200f / 192, Svg: PropDrawings.Blanket),
        new(Bus, ArtShape.Drawing, "#ffffffff", Width: 900f / 192, Height: 400f / 192, Svg: PropDrawings.Bus),
    ];
}
