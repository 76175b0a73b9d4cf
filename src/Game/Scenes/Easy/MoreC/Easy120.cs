using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreC;

/// <summary>What has four legs but cannot walk? The dog, cat and horse walk on theirs; the table stands.</summary>
[LevelScene("easy120")]
public static class Easy120
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F5(b, 120, "What has four legs but cannot walk?", ["🏠"],
        new(["🐕", "🐈", "easy120.table", "🐴"], 2, 2, new Vector2(440, 200), -150), MarkReset.Blinks);
}
