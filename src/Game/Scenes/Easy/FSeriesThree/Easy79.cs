using Engine.Scenes;

namespace Game.Scenes.Easy.FSeriesThree;

/// <summary>
/// Tap the real animals from the smallest to the biggest: ant, mouse, cat, elephant. The unicorn is big and
/// bright, but no real animal, and tapping it fails.
/// </summary>
[LevelScene("easy79")]
public static class Easy79
{
    public static void Build(SceneBuilder b) => OrderedTaps.Build(b, 79, "Tap the real animals one by one, from the smallest to the biggest.",
    [
        ("🐜", 200, -280, -400), ("🐭", 200, 280, 380), ("🐈", 200, 280, -100), ("🐘", 200, -280, 120), ("🦄", 260, 0, 520),
    ]);
}
