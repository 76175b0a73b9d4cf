using Engine.Scenes;

namespace Game.Scenes.Easy.FSeriesOne;

/// <summary>
/// Which is heavier: a kilo of iron, of feathers or of stones? A kilo is a kilo: they weigh the same. A wrong
/// guess locks every answer while the timer runs.
/// </summary>
[LevelScene("easy2")]
public static class Easy2
{
    public static void Build(SceneBuilder b) => WeighedAnswers.Build(b, 2, "Which is heavier?",
        [("False1", "easy2.iron"), ("True", "easy2.same"), ("False2", "easy2.feathers"), ("False3", "easy2.stones")],
        ["🔩", "🪶", "🪨"]);
}
