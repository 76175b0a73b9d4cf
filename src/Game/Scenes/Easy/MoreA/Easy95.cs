using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreA;

/// <summary>Divide 30 by half and add 10. Halving 30 gives the obvious 25; dividing by a half doubles it: 60 + 10 = 70.</summary>
[LevelScene("easy95")]
public static class Easy95
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F3(b, 95, "Divide 30 by half and add 10. What do you get?", ["30", "➗", "½", "➕", "10"],
        new(["15", "25", "30", "40", "60", "70"], 5, 3, new Vector2(280, 200), -200), MarkReset.Hides);
}
