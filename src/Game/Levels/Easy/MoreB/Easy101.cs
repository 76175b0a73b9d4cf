using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreB;

/// <summary>
/// The ladder on the ship: the tide rises five rungs' worth, but the ship floats up with it, so all 10 rungs stay
/// above the sea.
/// </summary>
[LevelScene("easy101")]
public static class Easy101
{
    /// <summary>
    /// The foot of the picture row (180 tall, centred 280 up the canvas) in world units: its shadows' line, 0.32 of
    /// a picture's box below its centre.
    /// </summary>
    const float RowFoot = (280 - 0.32f * 180) / 192f;

    public static void Build(SceneBuilder b)
    {
        MarkedAnswers.F3(b, 101, "The ship's ladder: 10 rungs above the sea. The tide rises 5 rungs. How many now?",
            ["🚢", "🪜", "🌊"], new(["5", "4", "6", "0", "15", "10"], 5, 3, new Vector2(280, 200), -200), MarkReset.Hides);
        // A sky over the sea down to the waterline a little above the row's foot, so the ship and its ladder ride on
        // the water rather than in the middle of it.
        PlaceBands.Band(b, "sky", PlaceBands.PlayTop, RowFoot + 0.15f, Color.Hex("#2a5c88ff"));
        PlaceBands.Band(b, "waterline", RowFoot + 0.15f, RowFoot + 0.11f, Color.Hex("#5d93bbff"));
    }
}
