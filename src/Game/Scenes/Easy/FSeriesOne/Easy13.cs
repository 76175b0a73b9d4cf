using System.Numerics;
using Engine.Scenes;

namespace Game.Scenes.Easy.FSeriesOne;

/// <summary>A rooster lays an egg on a roof: which way does it roll? None: roosters lay no eggs.</summary>
[LevelScene("easy13")]
public static class Easy13
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F3(b, 13,
        "A rooster lays an egg on top of a roof. Which way does the egg roll?", ["🏠", "🐓"],
        new(["easy13.left", "easy13.right", "easy13.chimney", "easy13.stays", "easy13.noegg", "easy13.both"], 4, 2,
            new Vector2(440, 170), -60), MarkReset.Stays);
}
