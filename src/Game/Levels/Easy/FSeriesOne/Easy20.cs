namespace Game.Levels.Easy.FSeriesOne;

/// <summary>Find the five hot things: the sun, fire, coffee, the volcano and the chili, which is hot in another sense.</summary>
[LevelScene("easy20")]
public static class Easy20
{
    public static void Build(SceneBuilder b) => FindFive.Build(b, 20, "Find the 5 things that are hot!",
        ["❄", "☀", "🧊", "🔥", "🍦", "☕", "⛄", "🌶", "🐧", "🌋"], [1, 3, 5, 7, 9]);
}
