namespace Game.Scenes.Shell;

/// <summary>
/// The game's title as drawn art on the home screen: the name, with a drop shadow, on a gold-edged plate that
/// stands on a darker slab, the hint bulb at its left, and a sparkle at each upper corner.
/// </summary>
[ArtSource]
public static class TitleArt
{
    public const string Plate = "title_plate", Slab = "title_slab", Sparkle = "title_sparkle";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Plate, ArtShape.RoundRect, "#1f4a8aff", "#f2c200ff", 0.05f, 0.3f, Width: 6f, Height: 2f),
        new(Slab, ArtShape.RoundRect, "#0b1222ff", CornerRadius: 0.3f, Width: 6f, Height: 2f),
        new(Sparkle, ArtShape.Glyph, "#ffffffff", Glyph: "✨", Width: 0.6f, Height: 0.6f),
    ];

    const float PlateW = 940, PlateH = 230, Depth = 16;

    /// <summary>The title centred at <paramref name="y"/> on <paramref name="parent"/>; its text keeps the name "caption".</summary>
    public static void Build(SceneBuilder b, SceneObject parent, float y)
    {
        var title = Ui.Rect(b, "titleArt", parent, 0, y, 1000, PlateH + 80);
        Ui.Image(b, "titleSlab", title, 0, -Depth, PlateW, PlateH, Slab);
        var plate = Ui.Image(b, "titlePlate", title, 0, 0, PlateW, PlateH, Plate);
        Ui.Image(b, "titleBulb", plate, -370, 6, 150, 150, ArtCatalog.Hint);
        Ui.Image(b, "titleSparkle", title, -PlateW / 2 + 20, PlateH / 2 + 10, 90, 90, Sparkle);
        Ui.Image(b, "titleSparkle", title, PlateW / 2 - 20, PlateH / 2 + 10, 70, 70, Sparkle);
        // The shadow is the same text, dark and a few units down and right, under the name.
        var shadow = Ui.Text(b, "captionShadow", plate, 66, -6, 700, 200, "home.title", "Trick Puzzle", 88, bold: true);
        shadow.GetComponent<Engine.UI.Text>()!.Color = Color.Hex("#0b1222ff");
        Ui.Text(b, "caption", plate, 60, 0, 700, 200, "home.title", "Trick Puzzle", 88, bold: true);
    }
}
