using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreA;

/// <summary>
/// What can you catch but never see or throw? Balls, fish and frisbees are thrown back, and a bus is caught but seen;
/// only a cold is neither.
/// </summary>
[LevelScene("easy91")]
public static class Easy91
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F6(b, 91, "What can you catch but never see or throw?", ["🫴"],
        new(["easy91.ball", "easy91.fish", "easy91.frisbee", "easy91.cold", "easy91.bus"], 3, 2, new Vector2(440, 170), -60),
        MarkReset.Hides);
}
