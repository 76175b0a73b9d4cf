using Game.Pieces;

namespace Game.Levels.Easy.MoreC;

/// <summary>
/// Put every fruit in the fruit bowl. A fruit is what grows from a flower and holds the seeds, so the tomato,
/// cucumber, pepper and pumpkin are fruits too; the carrot, potato, onion and broccoli are not.
/// </summary>
[LevelScene("easy116")]
public static class Easy116
{
    public const int Fruits = 7;

    public static void Build(SceneBuilder b) => FeedBowl.Build(b, 116, "Fill the fruit bowl with every fruit you can find here.", "🥣", Fruits, 11, Color.Hex("#b08660ff"))
        .Piece<anhbanh1a>("🍅", true).Piece<anhbanh2a>("🥕", false).Piece<anhbanh3a>("🍎", true).Piece<anhbanh4a>("🥒", true)
        .Piece<anhbanh5a>("🥔", false).Piece<anhbanh6a>("🍌", true).Piece<anhbanh7a>("🌶️", true).Piece<anhbanh8a>("🧅", false)
        .Piece<anhbanh9a>("🎃", true).Piece<anhbanh10a>("🥦", false).Piece<anhbanh11a>("🍇", true);
}
