using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// The ladder on the ship: the tide rises five rungs' worth, but the ship floats up with it, so all 10 rungs stay
/// above the sea.
/// </summary>
[LevelScene("easy101")]
public static class Easy101
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F3(b, 101,
        "The ship's ladder: 10 rungs above the sea. The tide rises 5 rungs. How many now?",
        ["🚢", "🪜", "🌊"], new(["5", "4", "6", "0", "15", "10"], 5, 3, new Vector2(280, 200), -200), MarkReset.Hides);
}
