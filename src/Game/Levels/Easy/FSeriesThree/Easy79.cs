namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// The people from the youngest to the oldest: baby, child, grown-up, grandpa. The stone head is older than all
/// of them, but no person, and tapping it fails.
/// </summary>
[LevelScene("easy79")]
public static class Easy79
{
    public static void Build(SceneBuilder b) => OrderedTaps.Build(b, 79, "Tap the people one by one, from the youngest to the oldest.",
    [
        ("👶", 220, -280, -400), ("🧒", 220, 280, 380), ("🧑", 220, 280, -100), ("👴", 220, -280, 120), ("🗿", 220, 0, 390),
    ]);
}
