using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreC;

/// <summary>What has a spine but no bones? Fish, snake, tortoise and hedgehog have both; a book has only the spine.</summary>
[LevelScene("easy118")]
public static class Easy118
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F6(b, 118, "What has a spine but no bones?", ["📚"],
        new(["🐟", "🐍", "🐢", "📕", "🦔"], 3, 3, new Vector2(280, 200), -150), MarkReset.Blinks);
}
