using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreC;

/// <summary>What has to be broken before you can use it? Cups, plates and windows are useless broken; an egg must be.</summary>
[LevelScene("easy111")]
public static class Easy111
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F5(b, 111, "What has to be broken before you can use it?", ["🔨"],
        new(["easy111.cup", "easy111.plate", "easy111.egg", "easy111.window"], 2, 2, new Vector2(440, 200), -150), MarkReset.Hides);
}
