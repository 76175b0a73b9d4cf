namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// Find the five animals that have no legs: the snake, fish, snail, whale and dolphin. The penguin, turtle, duck
/// and owl tempt because their legs hide under feathers or flippers.
/// </summary>
[LevelScene("easy10")]
public static class Easy10
{
    public static void Build(SceneBuilder b)
    {
        FindFive.Build(b, 10, "Find the 5 animals that have no legs!",
            ["🐧", "🐍", "🐢", "🐟", "🐌", "🦆", "🐋", "🐘", "🐬", "🦉"], [1, 3, 4, 6, 8]);
        // The field rises to the top row's feet: every animal stands on the grass, the far rows higher up.
        FSeriesOneKit.MeadowUnder(b, FindFive.Top, FindFive.Size);
    }
}
