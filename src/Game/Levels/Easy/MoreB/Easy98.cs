using Game.Art.Props;
using Game.Levels.Easy.FSeriesOne;

namespace Game.Levels.Easy.MoreB;

/// <summary>Which animal is the biggest? The buttons draw them all the same size; the whale beats the elephant.</summary>
[LevelScene("easy98")]
public static class Easy98
{
    /// <summary>
    /// The foot of the ruler's picture (320 tall, centred 280 up the canvas) in world units: its shadow's line, 0.32
    /// of its box below its centre.
    /// </summary>
    const float RulerFoot = (280 - 0.32f * 320) / 192f;

    public static void Build(SceneBuilder b)
    {
        MarkedAnswers.F5(b, 98, "Which animal is the biggest?", ["📏"],
            new(["🐘", "🦒", "🐳", "🦛"], 2, 2, new Vector2(440, 200), -150), MarkReset.Hides);
        // The ruler lies on a sandbank out at sea, the sand's top (40 of its 250) at the ruler's foot, a sky above
        // the bank's waterline.
        const float scale = 0.7f;
        float height = StandingProps.SizeOf(EasyScenePropArt.Sandbank, scale).Y;
        float bottom = RulerFoot - height * (1 - 40f / 250);
        StandingProps.Stand(b, "sandbank", EasyScenePropArt.Sandbank, 0, bottom, scale, sorting: -1);
        PlaceBands.Band(b, "sky", PlaceBands.PlayTop, bottom + height * (1 - EasyScenePropArt.SandbankWaterline), Color.Hex("#2a5c88ff"));
    }
}
