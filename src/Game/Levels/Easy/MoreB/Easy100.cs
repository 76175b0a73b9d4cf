using Game.Art.Props;
using Game.Levels.Easy.FSeriesOne;
using Game.Levels.Easy.Themed;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// The snail on the wall: one metre a day net suggests 5 days, but on the third day it climbs from 2 m to the top
/// before the night can pull it back: 3.
/// </summary>
[LevelScene("easy100")]
public static class Easy100
{
    /// <summary>
    /// The foot of the picture row (180 tall, centred 280 up the canvas) in world units: its shadows' line, 0.32 of
    /// a picture's box below its centre.
    /// </summary>
    const float RowFoot = (280 - 0.32f * 180) / 192f;

    public static void Build(SceneBuilder b)
    {
        MarkedAnswers.F3(b, 100, "A snail on a 5 m wall: up 3 m by day, down 2 m by night. Which day is it on top?",
            ["🐌", "🧱"], new(["5", "4", "3", "2", "6", "1"], 2, 3, new Vector2(280, 200), -200), MarkReset.Blinks);
        // The snail and the brick in the grass: the meadow's grass line (50 of its 576) at the row's foot, its own
        // green on down past the screen's foot.
        float top = RowFoot + StandingProps.SizeOf(PropArt.Meadow).Y * 50 / 576;
        ThemedKit.Floor(b, "meadow", PropArt.Meadow, top);
        PlaceBands.Band(b, "field", top - StandingProps.SizeOf(PropArt.Meadow).Y + 0.05f, -9f, Color.Hex("#5a8c44ff"));
    }
}
