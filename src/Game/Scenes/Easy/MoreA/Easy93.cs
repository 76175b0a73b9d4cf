using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreA;

/// <summary>What gets wetter the more it dries? The sun and the hair dryer dry things and stay dry; a towel soaks it up.</summary>
[LevelScene("easy93")]
public static class Easy93
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F5(b, 93, "What gets wetter the more it dries?", ["💧"],
        new(["easy93.cloud", "easy93.sun", "easy93.towel", "easy93.dryer"], 2, 2, new Vector2(440, 200), -150), MarkReset.Stays);
}
