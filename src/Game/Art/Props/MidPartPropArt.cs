namespace Game.Art.Props;

/// <summary>
/// Props a few part-one scenes stand their pieces on, drawn in <see cref="MidPartPropDrawings"/>: a baby's cot,
/// at its natural size in world units (192 pixels of the 1080 × 1920 screen to a unit).
/// </summary>
[ArtSource]
public static class MidPartPropArt
{
    public const string Cot = "prop_mid_cot";

    /// <summary>The cot's mattress top, as a share of its drawing's height from its top edge: where a baby sits.</summary>
    public const float CotMattress = 78f / 290;

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Cot, ArtShape.Drawing, "#ffffffff", Width: 260f / 192, Height: 290f / 192, Svg: MidPartPropDrawings.Cot),
    ];
}
