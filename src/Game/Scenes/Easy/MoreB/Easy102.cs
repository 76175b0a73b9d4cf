using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreB;

/// <summary>It rains at midnight: will the sun shine 72 hours later? Three whole days on, it is midnight again.</summary>
[LevelScene("easy102")]
public static class Easy102
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F5(b, 102,
        "It is raining at midnight. Will the sun shine 72 hours later?", ["🌧", "🕛"],
        new(["easy102.yes", "easy102.clouds", "easy102.night", "easy102.half"], 2, 2, new Vector2(440, 200), -150),
        MarkReset.Stays);
}
