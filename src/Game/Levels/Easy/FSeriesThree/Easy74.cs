namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Lamps 3 and 4 are lit; light three at once. Only switches D and E together get there (either way round): A and
/// C put lamp 4 out, and no switch ever lights lamp 3 or 4 again.
/// </summary>
[LevelScene("easy74")]
public static class Easy74
{
    public static void Build(SceneBuilder b) => Lamps.Build(b, 74,
        "Light three lamps at once. These switches are wired strangely!", [false, false, true, true], 3);
}
