namespace Game.Art.Props;

/// <summary>
/// The props only the easy part's sea and signpost riddles are built of (a glass bowl with its water, an ice floe,
/// a sign board on its post), drawn in the props' one style by <see cref="SeasidePropDrawings"/>, at their natural
/// size in world units.
/// </summary>
[ArtSource]
public static class SeasidePropArt
{
    public const string Fishbowl = "prop_fishbowl", IceFloe = "prop_ice_floe", SignBoard = "prop_sign_board", SignPost = "prop_sign_post";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Fishbowl, ArtShape.Drawing, "#ffffffff", Width: 413f / 192, Height: 408f / 192, Svg: SeasidePropDrawings.Fishbowl),
        new(IceFloe, ArtShape.Drawing, "#ffffffff", Width: 1040f / 192, Height: 346f / 192, Svg: SeasidePropDrawings.IceFloe),
        new(SignBoard, ArtShape.Drawing, "#ffffffff", Width: 307f / 192, Height: 461f / 192, Svg: SeasidePropDrawings.SignBoard),
        new(SignPost, ArtShape.Drawing, "#ffffffff", Width: 60f / 192, Height: 576f / 192, Svg: SeasidePropDrawings.SignPost),
    ];
}
