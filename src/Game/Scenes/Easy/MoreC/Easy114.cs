using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreC;

/// <summary>Lan stands 4th from the front and 4th from the back of the school line: 4 + 4 counts her twice, so 7.</summary>
[LevelScene("easy114")]
public static class Easy114
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F3(b, 114,
        "In the school line, Lan is 4th from the front and 4th from the back. How many pupils are in the line?",
        ["🧒", "🧒", "👧", "🧒", "🧒"], new(["8", "7", "6", "9", "4", "16"], 1, 3, new Vector2(280, 200), -200), MarkReset.Stays);
}
