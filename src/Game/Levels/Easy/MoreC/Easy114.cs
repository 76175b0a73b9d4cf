using Game.Pieces;

namespace Game.Levels.Easy.MoreC;

/// <summary>
/// Feed the dog only what is good for it. Chocolate, grapes and onion look like treats and are harmful to dogs;
/// the bone, meat, fish, carrot and apple are fine. Whatever reaches the bowl stays in it.
/// </summary>
[LevelScene("easy114")]
public static class Easy114
{
    public const int Good = 5;

    public static void Build(SceneBuilder b) => FeedBowl.Build(b, 114, "Feed the dog, but only what is good for it!", "🐕", Good, 8, Color.Hex("#8a6446ff"))
        .Piece<anhbanh1>("🍫", false).Piece<anhbanh2>("🦴", true).Piece<anhbanh3>("🍇", false).Piece<anhbanh4>("🥩", true)
        .Piece<anhbanh5>("🐟", true).Piece<anhbanh6>("🧅", false).Piece<anhbanh7>("🥕", true).Piece<anhbanh8>("🍎", true);
}
