using Engine.Scenes;

namespace Game.Scenes.Easy.FSeriesThree;

/// <summary>
/// Count the legs: five dogs have 20, and so have ten ducks, though one of them stands on one leg (it still has two).
/// </summary>
[LevelScene("easy80")]
public static class Easy80
{
    public static void Build(SceneBuilder b) => TwoCounters.Build(b, 80,
        "How many legs do the five dogs have? And the ten ducks? Tap + to count each, then OK.",
        "🐕🐕🐕🐕🐕", "🦆🦆🦆🦆🦆🦆🦆🦆🦆🦆", 400);
}
