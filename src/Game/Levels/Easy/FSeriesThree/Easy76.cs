using Game.Scenes.Kit.Places;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// From egg to hen: egg, hatching chick, chick, hen, in that order. The fried egg is an egg too, but it never
/// becomes a hen, and tapping it fails.
/// </summary>
[LevelScene("easy76")]
public static class Easy76
{
    /// <summary>The pictures' side in canvas units, and where each stands.</summary>
    const float Size = 220;
    static readonly (string glyph, float x, float y)[] Items =
        [("🥚", 280, 380), ("🐣", -300, -120), ("🐥", 0, 100), ("🐔", 250, -420), ("🍳", -280, 400)];

    public static void Build(SceneBuilder b)
    {
        OrderedTaps.Build(b, 76, "From the start of a hen's life to the grown hen: tap them in order!",
            [.. Items.Select(i => (i.glyph, Size, i.x, i.y))]);
        // Inside the hen house: the hen on its floor, the rest on nest shelves on the wall. A picture's foot is its
        // shadow's line, 0.32 of its box below its centre.
        float Foot(float y) => (y - 0.32f * Size) / 192;
        float floor = Foot(Items[3].y);
        PlaceBands.Band(b, "coopWall", PlaceBands.PlayTop, floor, Color.Hex("#4b3a2eff"));
        // The wall's boards: a seam every 0.9 units, out past the screen's sides.
        for (int k = -6; k <= 6; k++)
            LevelProps.Picture(b, "coopSeam" + (k + 6), k * 0.9f + 0.45f, (PlaceBands.PlayTop + floor) / 2, PlaceArt.Rect,
                new(0.05f, PlaceBands.PlayTop - floor), color: Color.Hex("#3c2e25ff"), sorting: Places.Sorting + 101);
        PlaceBands.Band(b, "coopFloor", floor, -9f, Color.Hex("#6e5a34ff"));
        for (int k = 0; k < Items.Length; k++)
            if (k != 3) WallShelf.Hang(b, "nestShelf" + (k + 1), Foot(Items[k].y), 1.6f, Items[k].x / 192);
    }
}
