namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// Which line is longer? The arrow heads make the top one look longer; the two shafts are drawn the same length.
/// Both wrong answers share the one mark.
/// </summary>
[LevelScene("easy16")]
public static class Easy16
{
    public static void Build(SceneBuilder b) => SharedMark.Build(b, 16, "Which line is longer, the top one or the bottom one?",
        [("<——————>", 0, 360, 700, 160), (">——————<", 0, 140, 700, 160)], ["easy16.top", "easy16.bottom", "easy16.same"], 2);
}
