using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 51: its rules and its play-throughs from the level list.</summary>
public class Level51Tests : LevelPlayTest
{
    // Ends with "level51.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level51_Done_counts_only_once_pinched_past_the_band_and_stays_counted_after_the_fingers_lift()
    {
        var h = Open(51);
        AssertWrongPress(h, "chooseright");
        Pinch(h, "ant", 0.3f, 1.9f, 2);
        AssertWrongPress(h, "chooseright");
        Pinch(h, "ant", 0.3f, 1.9f, 3);
        // Stopped one step past the upper bound, however far the fingers spread.
        Assert.InRange(ScaleX(h, "ant"), phongto51a.Upper, phongto51a.Upper + 0.03f);
        AssertWrongPress(h, "choosefail");
        h.Tap("chooseright");
        AssertWinThenNext(h, 51, 0f, 1.7f);
    }

    [Fact]
    public void Level51_pinching_in_stops_one_step_below_the_lower_bound()
    {
        var h = Open(51);
        Pinch(h, "ant", 1.9f, 0.1f, 2);
        Assert.InRange(ScaleX(h, "ant"), phongto51a.Lower - 0.03f, phongto51a.Lower);
    }
}
