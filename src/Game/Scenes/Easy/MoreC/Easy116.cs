using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreC;

/// <summary>What has one eye but cannot see? The pirate, the owl and the cat all see; a needle has an eye for the thread.</summary>
[LevelScene("easy116")]
public static class Easy116
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F5(b, 116, "What has one eye but cannot see?", ["👁"],
        new(["easy116.pirate", "easy116.owl", "easy116.cat", "easy116.needle"], 3, 2, new Vector2(440, 200), -150), MarkReset.Hides);
}
