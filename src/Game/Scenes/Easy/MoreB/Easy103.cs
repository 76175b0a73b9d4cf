using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreB;

/// <summary>You pass the runner in last place: what place are you in? None: nobody can pass the last one.</summary>
[LevelScene("easy103")]
public static class Easy103
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F6(b, 103,
        "In a race you pass the runner in last place. What place are you in now?", ["🏃", "🏁"],
        new(["easy103.first", "easy103.second", "easy103.last", "easy103.top", "easy103.none"], 4, 2, new Vector2(440, 170), -100), MarkReset.Hides);
}
