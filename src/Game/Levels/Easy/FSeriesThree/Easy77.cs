namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// How many fingers has each child? The hands show ten, but the feet in the shoes have ten more: 20 and 20.
/// </summary>
[LevelScene("easy77")]
public static class Easy77
{
    public static void Build(SceneBuilder b) => TwoCounters.Build(b, 77,
        "How many fingers and toes does each child have, all together?",
        "👧🖐🖐👟👟", "👦🖐🖐👟👟");
}
