using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreC;

/// <summary>How many sweets fit into an empty jar? Only 1: after the first one the jar is not empty any more.</summary>
[LevelScene("easy119")]
public static class Easy119
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F3(b, 119, "How many sweets can you put into an empty jar?", ["🍬", "🫙"],
        new(["0", "1", "10", "50", "100", "1000"], 1, 3, new Vector2(280, 200), -200), MarkReset.Hides);
}
