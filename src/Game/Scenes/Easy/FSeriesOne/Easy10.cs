using Engine.Scenes;

namespace Game.Scenes.Easy.FSeriesOne;

/// <summary>
/// Find the five animals that can fly. The penguin is a bird but cannot fly; the bat is no bird but flies, and so
/// do the bee and the butterfly.
/// </summary>
[LevelScene("easy10")]
public static class Easy10
{
    public static void Build(SceneBuilder b) => FindFive.Build(b, 10, "Find the 5 animals that can fly!",
        ["🐧", "🦇", "🐢", "🐝", "🦆", "🐟", "🦋", "🐘", "🦉", "🐌"], [1, 3, 4, 6, 8]);
}
