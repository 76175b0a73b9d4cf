using Engine.Scenes;

namespace Game.Scenes.Easy.FSeriesTwo;

/// <summary>Easy 29: how many months have 28 days? February comes to mind, but every month has a 28th day.</summary>
[LevelScene("easy29")]
public static class Easy29
{
    public static void Build(SceneBuilder b) => AnswerScene.Build(b, "easy29.caption",
        "How many months of the year have 28 days?", "📅",
        new("1", false), new("12", true), new("2", false), new("6", false));
}
