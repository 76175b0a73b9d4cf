using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreC;

/// <summary>What goes up and down but never moves? The lift, ball, yo-yo, kite and swing all move; the stairs stay put.</summary>
[LevelScene("easy117")]
public static class Easy117
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F3(b, 117, "What goes up and down but never moves?", ["🏠"],
        new(["easy117.lift", "easy117.ball", "easy117.yoyo", "easy117.stairs", "easy117.kite", "easy117.swing"], 3, 3,
            new Vector2(280, 200), -200), MarkReset.Stays);
}
