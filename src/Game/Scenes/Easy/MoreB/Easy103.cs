using System.Numerics;
using Engine.Scenes;
using Game.Scenes.Easy.FSeriesOne;

namespace Game.Scenes.Easy.MoreB;

/// <summary>A rooster lays an egg on a roof: which way does it roll? None: roosters lay no eggs.</summary>
[LevelScene("easy103")]
public static class Easy103
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F6(b, 103,
        "A rooster lays an egg on the top of a roof. Which way does the egg roll?", ["🐓", "🏠"],
        new(["⬅", "➡", "⬇", "easy103.top", "easy103.none"], 4, 2, new Vector2(440, 170), -100), MarkReset.Hides);
}
