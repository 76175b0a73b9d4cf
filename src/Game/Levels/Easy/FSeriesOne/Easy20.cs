namespace Game.Levels.Easy.FSeriesOne;

/// <summary>Find the five hot things: the sun, fire, coffee, the volcano and the chili, which is hot in another sense.</summary>
[LevelScene("easy20")]
public static class Easy20
{
    public static void Build(SceneBuilder b)
    {
        FindFive.Build(b, 20, "Find the 5 things that are hot!",
            ["❄", "☀", "🧊", "🔥", "🍦", "☕", "⛄", "🌶", "🐧", "🌋"], [1, 3, 5, 7, 9]);
        // Every row of things stands alike on its shelf; the last one stands on the floor.
        for (int row = 0; row < 3; row++)
            FSeriesOneKit.ShelfUnder(b, "shelf" + (row + 1), FindFive.Top - row * FindFive.RowStep, FindFive.Size, 4.9f);
    }
}
