using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreC;

/// <summary>What has many teeth but cannot bite? The shark, crocodile, dog and lion all bite; a comb only combs.</summary>
[LevelScene("easy112")]
public static class Easy112
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F6(b, 112, "What has many teeth but cannot bite?", ["🦷"],
        new(["🦈", "🐊", "easy112.comb", "🐕", "🦁"], 2, 3, new Vector2(280, 200), -150), MarkReset.Hides);
}
