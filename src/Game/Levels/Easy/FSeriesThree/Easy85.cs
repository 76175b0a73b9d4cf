namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// All four lamps burn; put them all out. B is the only switch that puts lamp 1 out, and every other switch lights
/// it: so C (the only one for lamp 2) and one more for lamp 3 first, and B last.
/// </summary>
[LevelScene("easy85")]
public static class Easy85
{
    public static void Build(SceneBuilder b) => Lamps.Build(b, 85,
        "Bedtime: all four lamps off. These switches are wired strangely!", [true, true, true, true], 0);
}
