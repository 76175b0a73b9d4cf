namespace Game.Scenes.Shell;

/// <summary>
/// The game's title as drawn art on the home screen: the name on a gold-edged plate with the hint bulb, and three
/// tilted-looking riddle tiles in the parts' accents (part one blue, hard purple, easy green) above it.
/// </summary>
[ArtSource]
public static class TitleArt
{
    public const string Plate = "title_plate", Tile = "title_tile";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Plate, ArtShape.RoundRect, "#1f4a8aff", "#f2c200ff", 0.05f, 0.3f, Width: 6f, Height: 2f),
        new(Tile, ArtShape.RoundRect, "#ffffffff", "#ffffffaa", 0.06f, 0.22f),
    ];

    static readonly (string mark, string part, float x, float y)[] Tiles =
        [("?", "#1f4a8aff", -250, 0), ("!", "#4a2a80ff", 0, 30), ("?", "#1f5c3cff", 250, 0)];

    /// <summary>The title centred at <paramref name="y"/> on <paramref name="parent"/>; its text keeps the name "caption".</summary>
    public static void Build(SceneBuilder b, SceneObject parent, float y)
    {
        var title = Ui.Rect(b, "titleArt", parent, 0, y, 1000, 420);
        foreach (var (mark, colour, x, dy) in Tiles)
        {
            var tile = Ui.Image(b, "titleTile", title, x, 130 + dy, 150, 150, Tile, color: Color.Hex(colour));
            Ui.PlainText(b, "titleMark", tile, 0, 0, 150, 150, mark, 96);
        }
        var plate = Ui.Image(b, "titlePlate", title, 0, -80, 940, 240, Plate);
        Ui.Image(b, "titleBulb", plate, -370, 0, 150, 150, ArtCatalog.Hint);
        Ui.Text(b, "caption", plate, 60, 0, 700, 200, "home.title", "Trick Puzzle", 88);
    }
}
