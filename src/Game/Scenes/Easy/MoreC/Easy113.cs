using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreC;

/// <summary>What belongs to you but others use more than you do? Not the school things on the desk: your name.</summary>
[LevelScene("easy113")]
public static class Easy113
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F6(b, 113, "What belongs to you, but other people use it more than you do?", ["🎒"],
        new(["easy113.pencil", "easy113.bag", "easy113.book", "easy113.desk", "easy113.name"], 4, 3, new Vector2(280, 200), -150),
        MarkReset.Blinks);
}
