namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Light a fire without matches: the stick only kindles the wood when it is rubbed across it ten times within
/// four seconds; slow rubbing never adds up.
/// </summary>
[LevelScene("easy71")]
public static class Easy71
{
    public static void Build(SceneBuilder b) => Rubbing.Build(b, 71,
        "Light a fire without matches, the way cavemen did!",
        "🪵🪵", new(2.4f, 0.9f), "🥢", "🔥");
}
