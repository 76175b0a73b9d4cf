/*
 * Checks level 75, where enough taps inside one time window stop the clock and four digit boxes
 * must then hold the answer. The play tests read the clock's state from the rule75a on the canvas,
 * while the theory calls the answer rule directly.
 */
using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 75: its rules and its play-throughs from the level list.</summary>
public class Level75Tests : LevelPlayTest
{
    internal static void TapClock(HeadlessHost h, int times)
    {
        for (int i = 0; i < times; i++) h.Tap("demm");
    }

    static rule75a Clock(HeadlessHost h) => h.Get("Canvas").GetComponent<rule75a>()!;

    // Ends with "level75.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level75_nine_quick_taps_stop_the_clock_at_a_quarter_past_twelve_and_12_15_wins()
    {
        var h = Open(75);
        Assert.Equal("0402", string.Concat(Enumerable.Range(1, 4).Select(i => Shown(h, "box" + i))));
        AssertWrongPress(h, "check");
        TapClock(h, rule75a.Taps);
        h.Frame();
        Assert.False(Clock(h).Turning);
        Assert.Equal(90f, h.Get("gio").Transform.AngleZ, 1);
        Assert.Equal(270f, h.Get("phut").Transform.AngleZ, 1);
        h.Tap("downdem1");
        Assert.Equal("-1", Shown(h, "box1")); // digits are unbounded
        // From -1, 4, 0, 2 these taps give -1 + 2 = 1, 4 - 2 = 2, 0 + 1 = 1 and 2 + 3 = 5, so the
        // boxes read 12 15.
        foreach (var b in new[] { "updem1", "updem1", "downdem2", "downdem2", "updem3", "updem4", "updem4", "updem4" }) h.Tap(b);
        h.Run(7f); // the stopped clock stays stopped when the tap count is cleared
        Assert.Equal(90f, h.Get("gio").Transform.AngleZ, 1);
        h.Tap("check");
        AssertWinThenNext(h, 75, 0f, 1.7f);
    }

    [Fact]
    public void Level75_taps_split_across_two_windows_do_not_stop_the_clock()
    {
        var h = Open(75);
        TapClock(h, rule75a.Taps - 1);
        // A full window passes before the last tap, so the total reaches the needed number but no
        // single window does.
        h.Run(rule75a.Window);
        TapClock(h, 1);
        h.Frame();
        Assert.True(Clock(h).Turning);
    }

    /// <summary>
    /// Digits are matched one by one: 0 and 12 would make 12 as a sum of tens and units, yet are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 5, true)]
    [InlineData(0, 0, 1, 5, true)]
    [InlineData(0, 4, 0, 2, false)]
    [InlineData(1, 2, 1, 6, false)]
    [InlineData(0, 1, 1, 5, false)]
    [InlineData(0, 12, 1, 5, false)]
    public void Level75_the_check_accepts_exactly_12_15_and_00_15(int d1, int d2, int d3, int d4, bool right)
        => Assert.Equal(right, rule75a.IsAnswer(d1, d2, d3, d4));
}
