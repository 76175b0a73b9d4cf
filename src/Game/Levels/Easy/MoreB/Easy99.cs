using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreB;

/// <summary>What goes up when the rain comes down? Not the clouds or the rainbow: an umbrella is opened up.</summary>
[LevelScene("easy99")]
public static class Easy99
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F6(b, 99, "What goes up when the rain comes down?", ["🌧"],
        new(["☁", "🌈", "☂", "🪁", "🎈"], 2, 3, new Vector2(280, 200), -200), MarkReset.Blinks);
}
