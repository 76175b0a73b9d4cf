namespace Game.Art.Props;

/// <summary>
/// Props only the first part-one levels use: floor mats in the colour the riddle turns on (a pad's colour is the
/// drawing's own, since a tint only fades a prop) and the doormat a key hides under.
/// </summary>
[ArtSource]
public static class PartOnePropArt
{
    public const string RedMat = "prop_p1_mat_red", BlueMat = "prop_p1_mat_blue", Doormat = "prop_p1_doormat";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(RedMat, ArtShape.Drawing, "#ffffffff", Width: 360f / 192, Height: 150f / 192, Svg: PartOnePropDrawings.RedMat),
        new(BlueMat, ArtShape.Drawing, "#ffffffff", Width: 360f / 192, Height: 150f / 192, Svg: PartOnePropDrawings.BlueMat),
        new(Doormat, ArtShape.Drawing, "#ffffffff", Width: 250f / 192, Height: 250f / 192, Svg: PartOnePropDrawings.Doormat),
    ];
}
