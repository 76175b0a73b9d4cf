using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreB;

/// <summary>How many animals are in the picture? Four figures stand there, but the teddy bear is a toy: 3.</summary>
[LevelScene("easy100")]
public static class Easy100
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F3(b, 100, "How many animals are in the picture?",
        ["🐶", "🐱", "🧸", "🐭"], new(["1", "2", "3", "4", "5", "6"], 2, 3, new Vector2(280, 200), -200), MarkReset.Blinks);
}
