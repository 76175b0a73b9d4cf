using Engine.Scenes;

namespace Game.Scenes.Easy.FSeriesThree;

/// <summary>
/// Tap the fruits from the smallest to the biggest: cherry, strawberry, apple, watermelon. The carrot stands
/// among them in size, but it is no fruit, and tapping it fails.
/// </summary>
[LevelScene("easy76")]
public static class Easy76
{
    public static void Build(SceneBuilder b) => OrderedTaps.Build(b, 76, "Tap the fruits one by one, from the smallest to the biggest.",
    [
        ("🍒", 130, 280, 380), ("🍓", 180, -300, -120), ("🍎", 240, 0, 100), ("🍉", 330, 250, -420), ("🥕", 280, -280, 400),
    ]);
}
