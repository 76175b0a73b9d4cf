/*
 * Checks a level where two counters are raised by their own buttons and judged only on Submit: 20
 * and 20 wins, and the other pairs tried here fail. Count does the tapping, and the base class
 * follows the win or the failure to its end.
 */
namespace Game.Tests.Levels.Easy.FSeriesThree;

/// <summary>Two things to count, then OK (easy 77 and 80).</summary>
public class TwoCountersTests : FSeriesThreePlayTest
{
    /// <summary>
    /// Raises the counters from where they stand; on a fresh level twenty taps read "20", so they
    /// start at zero.
    /// </summary>
    static void Count(HeadlessHost h, int up1, int up2)
    {
        for (int i = 0; i < up1; i++) h.Tap("Up1");
        for (int i = 0; i < up2; i++) h.Tap("Up2");
    }

    [Theory]
    [InlineData(77)]
    [InlineData(80)]
    public void Twenty_and_twenty_win_and_a_second_submit_does_not_undo_it(int n)
    {
        var h = Open(n);
        Count(h, 20, 20);
        Assert.Equal("20", h.Get("txt1").GetComponent<Engine.UI.Text>()!.Value);
        Assert.Equal("20", h.Get("txt2").GetComponent<Engine.UI.Text>()!.Value);
        h.Tap("Submit");
        Assert.True(h.IsActive("finishManager"));
        // Submitting again after one more tap on Up1 must not bring up the failure over a win
        // already given.
        h.Tap("Up1").Tap("Submit");
        Assert.False(h.IsActive("failManager"));
        AssertFinishThenNext(h, n);
    }

    /// <summary>
    /// 20 with 21 and 21 with 20 show that both counters are judged, and 10 with 10 that being
    /// equal is not enough.
    /// </summary>
    [Theory]
    [InlineData(77, 20, 21)]
    [InlineData(77, 21, 20)]
    [InlineData(77, 10, 10)]
    [InlineData(80, 0, 0)]
    [InlineData(80, 20, 10)]
    public void Any_other_count_fails(int n, int up1, int up2)
    {
        var h = Open(n);
        Count(h, up1, up2);
        h.Tap("Submit");
        AssertFailThenReload(h, n);
    }
}
