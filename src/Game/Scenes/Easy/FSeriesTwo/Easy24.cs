using Engine.Scenes;

namespace Game.Scenes.Easy.FSeriesTwo;

/// <summary>Easy 24: a kilo of iron or a kilo of feathers? Iron looks heavier; both weigh one kilo.</summary>
[LevelScene("easy24")]
public static class Easy24
{
    public static void Build(SceneBuilder b) => AnswerScene.Build(b, "easy24.caption",
        "Which is heavier: a kilo of iron or a kilo of feathers?", "🔩 ⚖ 🪶",
        new("easy24.iron", false), new("easy24.feathers", false), new("easy24.same", true));
}
