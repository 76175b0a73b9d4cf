using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreC;

/// <summary>What can you never eat for breakfast? Eggs, toast and pancakes all can be; dinner never is.</summary>
[LevelScene("easy110")]
public static class Easy110
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F3(b, 110, "What can you never eat for breakfast?", ["🍳"],
        new(["🥚", "🍞", "🥣", "easy110.dinner", "🍌", "🥞"], 3, 3, new Vector2(280, 200), -200), MarkReset.Blinks);
}
