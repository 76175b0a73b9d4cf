namespace Game.Art.Props;

/// <summary>
/// The props only the last easy riddles are built of (a glass bowl with its water, an ice floe, a sign board on its
/// post, a rug, a long table seen from above its top, shoes seen from above in three colours, a bear in greys that its paint colours), drawn in the props' one style by <see cref="MorePropDrawings"/>, at their natural size in world units.
/// </summary>
[ArtSource]
public static class MorePropArt
{
    public const string Fishbowl = "prop_fishbowl", IceFloe = "prop_ice_floe", SignBoard = "prop_sign_board", SignPost = "prop_sign_post",
        Rug = "prop_rug", LongTable = "prop_long_table",
        ShoeRedLeft = "prop_shoe_red_left", ShoeRedRight = "prop_shoe_red_right", ShoeBlueLeft = "prop_shoe_blue_left",
        ShoeBlueRight = "prop_shoe_blue_right", ShoeGreenLeft = "prop_shoe_green_left", ShoeGreenRight = "prop_shoe_green_right",
        BearSkin = "prop_bear_skin";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Fishbowl, ArtShape.Drawing, "#ffffffff", Width: 413f / 192, Height: 408f / 192, Svg: MorePropDrawings.Fishbowl),
        new(IceFloe, ArtShape.Drawing, "#ffffffff", Width: 1040f / 192, Height: 346f / 192, Svg: MorePropDrawings.IceFloe),
        new(SignBoard, ArtShape.Drawing, "#ffffffff", Width: 307f / 192, Height: 461f / 192, Svg: MorePropDrawings.SignBoard),
        new(SignPost, ArtShape.Drawing, "#ffffffff", Width: 60f / 192, Height: 576f / 192, Svg: MorePropDrawings.SignPost),
        new(Rug, ArtShape.Drawing, "#ffffffff", Width: 346f / 192, Height: 230f / 192, Svg: MorePropDrawings.Rug),
        new(LongTable, ArtShape.Drawing, "#ffffffff", Width: 1040f / 192, Height: 640f / 192, Svg: MorePropDrawings.LongTable),
        new(ShoeRedLeft, ArtShape.Drawing, "#ffffffff", Width: 240f / 192, Height: 240f / 192, Svg: MorePropDrawings.ShoeRedLeft),
        new(ShoeRedRight, ArtShape.Drawing, "#ffffffff", Width: 240f / 192, Height: 240f / 192, Svg: MorePropDrawings.ShoeRedRight),
        new(ShoeBlueLeft, ArtShape.Drawing, "#ffffffff", Width: 240f / 192, Height: 240f / 192, Svg: MorePropDrawings.ShoeBlueLeft),
        new(ShoeBlueRight, ArtShape.Drawing, "#ffffffff", Width: 240f / 192, Height: 240f / 192, Svg: MorePropDrawings.ShoeBlueRight),
        new(ShoeGreenLeft, ArtShape.Drawing, "#ffffffff", Width: 240f / 192, Height: 240f / 192, Svg: MorePropDrawings.ShoeGreenLeft),
        new(ShoeGreenRight, ArtShape.Drawing, "#ffffffff", Width: 240f / 192, Height: 240f / 192, Svg: MorePropDrawings.ShoeGreenRight),
        new(BearSkin, ArtShape.Drawing, "#ffffffff", Width: 422f / 192, Height: 422f / 192, Svg: MorePropDrawings.BearSkin, Tints: true),
    ];
}
