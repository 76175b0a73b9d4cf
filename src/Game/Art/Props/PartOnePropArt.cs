namespace Game.Art.Props;

/// <summary>
/// Props only part-one levels use: the doormat a key hides under; an orchard tree whose only fruit is the riddle's,
/// the ice floes of the animal homes, a table seen from above, a leaf, the skirting boards mice run along and their
/// holes, and the bulb dark and lit. Drawn in the props' style (<see cref="PartOnePropDrawings"/>), at their natural
/// size in world units.
/// </summary>
[ArtSource]
public static class PartOnePropArt
{
    public const string OrchardTree = "p1_orchard_tree", IceFloe = "p1_ice_floe", Tabletop = "p1_tabletop",
        Leaf = "p1_leaf",
        Skirting = "p1_skirting", MouseHole = "p1_mouse_hole",
        Doormat = "prop_p1_doormat";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(OrchardTree, ArtShape.Drawing, "#ffffffff", Width: 760f / 192, Height: 900f / 192, Svg: PartOnePropDrawings.OrchardTree),
        new(IceFloe, ArtShape.Drawing, "#ffffffff", Width: 1000f / 192, Height: 280f / 192, Svg: PartOnePropDrawings.IceFloe),
        new(Tabletop, ArtShape.Drawing, "#ffffffff", Width: 960f / 192, Height: 806f / 192, Svg: PartOnePropDrawings.Tabletop),
        new(Leaf, ArtShape.Drawing, "#ffffffff", Width: 192f / 192, Height: 192f / 192, Svg: PartOnePropDrawings.Leaf),
        new(Skirting, ArtShape.Drawing, "#ffffffff", Width: 1080f / 192, Height: 134f / 192, Svg: PartOnePropDrawings.Skirting),
        new(MouseHole, ArtShape.Drawing, "#ffffffff", Width: 144f / 192, Height: 144f / 192, Svg: PartOnePropDrawings.MouseHole),
        new(Doormat, ArtShape.Drawing, "#ffffffff", Width: 250f / 192, Height: 250f / 192, Svg: PartOnePropDrawings.Doormat),
    ];
}
