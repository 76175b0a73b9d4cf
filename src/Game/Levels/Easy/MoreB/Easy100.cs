using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// The snail on the wall: one metre a day net suggests 5 days, but on the third day it climbs from 2 m to the top
/// before the night can pull it back: 3.
/// </summary>
[LevelScene("easy100")]
public static class Easy100
{
    public static void Build(SceneBuilder b) => MarkedAnswers.F3(b, 100,
        "A snail on a 5 m wall: up 3 m by day, down 2 m by night. Which day is it on top?",
        ["🐌", "🧱"], new(["5", "4", "3", "2", "6", "1"], 2, 3, new Vector2(280, 200), -200), MarkReset.Blinks);
}
