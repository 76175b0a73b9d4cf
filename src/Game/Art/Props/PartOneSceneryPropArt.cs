namespace Game.Art.Props;

/// <summary>
/// Props of the later part-one levels: the things their riddles are about, drawn where a tile or a slab stood (a
/// traffic light, a prize wheel, a house under its roof, a windmill, a cardboard box, a glass of water and a pot).
/// Each entry is the size its scene gives the piece, so a collider or a catch keeps the picture's outline.
/// </summary>
[ArtSource]
public static class PartOneSceneryPropArt
{
    public const string TrafficLight = "prop_p1_traffic_light", Wheel = "prop_p1_wheel", Roof = "prop_p1_roof",
        House = "prop_p1_house", Vine = "prop_p1_vine", Bowl = "prop_p1_bowl", MillTower = "prop_p1_mill_tower",
        MillHub = "prop_p1_mill_hub", SailAcross = "prop_p1_sail_across", SailUp = "prop_p1_sail_up",
        CardboardBox = "prop_p1_cardboard_box", Glass = "prop_p1_glass", GlassSpilling = "prop_p1_glass_spilling",
        Pot = "prop_p1_pot", Puddle = "prop_p1_puddle";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(TrafficLight, ArtShape.Drawing, "#ffffffff", Width: 250f / 192, Height: 1152f / 192, Svg: PartOneSceneryDrawings.TrafficLight),
        new(Wheel, ArtShape.Drawing, "#ffffffff", Width: 960f / 192, Height: 960f / 192, Svg: PartOneSceneryDrawings.Wheel),
        new(Roof, ArtShape.Drawing, "#ffffffff", Width: 600f / 192, Height: 190f / 192, Svg: PartOneSceneryDrawings.Roof),
        new(House, ArtShape.Drawing, "#ffffffff", Width: 480f / 192, Height: 260f / 192, Svg: PartOneSceneryDrawings.House),
        new(Vine, ArtShape.Drawing, "#ffffffff", Width: 845f / 192, Height: 96f / 192, Svg: PartOneSceneryDrawings.Vine),
        new(Bowl, ArtShape.Drawing, "#ffffffff", Width: 500f / 192, Height: 211f / 192, Svg: PartOneSceneryDrawings.Bowl),
        new(MillTower, ArtShape.Drawing, "#ffffffff", Width: 192f / 192, Height: 653f / 192, Svg: PartOneSceneryDrawings.MillTower),
        new(MillHub, ArtShape.Drawing, "#ffffffff", Width: 96f / 192, Height: 96f / 192, Svg: PartOneSceneryDrawings.MillHub),
        new(SailAcross, ArtShape.Drawing, "#ffffffff", Width: 557f / 192, Height: 67f / 192, Svg: PartOneSceneryDrawings.SailAcross),
        new(SailUp, ArtShape.Drawing, "#ffffffff", Width: 67f / 192, Height: 557f / 192, Svg: PartOneSceneryDrawings.SailUp),
        new(CardboardBox, ArtShape.Drawing, "#ffffffff", Width: 384f / 192, Height: 346f / 192, Svg: PartOneSceneryDrawings.CardboardBox),
        new(Glass, ArtShape.Drawing, "#ffffffff", Width: 173f / 192, Height: 230f / 192, Svg: PartOneSceneryDrawings.Glass),
        new(GlassSpilling, ArtShape.Drawing, "#ffffffff", Width: 173f / 192, Height: 230f / 192, Svg: PartOneSceneryDrawings.GlassSpilling),
        new(Pot, ArtShape.Drawing, "#ffffffff", Width: 269f / 192, Height: 173f / 192, Svg: PartOneSceneryDrawings.Pot),
        new(Puddle, ArtShape.Drawing, "#ffffffff", Width: 307f / 192, Height: 38f / 192, Svg: PartOneSceneryDrawings.Puddle),
    ];
}
