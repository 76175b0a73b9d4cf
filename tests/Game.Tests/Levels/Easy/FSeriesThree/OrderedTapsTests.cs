/*
 * Checks the rule of a level where four pictures are tapped in rising order and the fifth must be
 * left alone. The play tests open a level, send taps through Fruits and read which scene objects
 * are active, then hand over to the base class to follow the win or the failure to its end. The
 * last test skips the scene and asks levelF85.InOrder directly, with a hand-built array of tapped
 * flags.
 */
using Game.Levels.Easy.FSeriesThree;

namespace Game.Tests.Levels.Easy.FSeriesThree;

/// <summary>Five pictures to tap in order, the fifth never (easy 76 and 79).</summary>
public class OrderedTapsTests : FSeriesThreePlayTest
{
    /// <summary>
    /// The frame runs once after the whole batch, not after each tap, so the checks that follow see
    /// the level's answer to the batch.
    /// </summary>
    static void Fruits(HeadlessHost h, params int[] order)
    {
        foreach (var k in order) h.Tap("Trai" + k);
        h.Frame();
    }

    [Theory]
    [InlineData(76)]
    [InlineData(79)]
    public void The_four_in_order_win_and_the_fifth_then_changes_nothing(int n)
    {
        var h = Open(n);
        Fruits(h, 1, 2, 3);
        // A tapped picture is swapped for another object: trai1 goes and trai11 takes its place.
        Assert.False(h.IsActive("trai1"));
        Assert.True(h.IsActive("trai11"));
        Assert.False(h.IsActive("finishManager"));
        Fruits(h, 4);
        Assert.True(h.IsActive("finishManager"));
        Fruits(h, 5);
        Assert.False(h.IsActive("failManager"));
        AssertFinishThenNext(h, n);
    }

    [Theory]
    [InlineData(76, new[] { 5, 1, 2, 3, 4 }, 5)]
    [InlineData(76, new[] { 1, 2, 4, 3, 5 }, 5)]
    [InlineData(79, new[] { 2, 1, 3, 4, 5 }, 5)]
    [InlineData(79, new[] { 1, 5, 2, 3, 4 }, 5)]
    public void A_wrong_order_or_the_fifth_fails_once_all_five_are_tapped(int n, int[] order, int failsAt)
    {
        var h = Open(n);
        // With failsAt 5, order[..4] sends the first four taps and order[4] the last. In the row
        // 5, 1, 2, 3, 4 the very first tap is wrong, yet the level stays silent through four taps.
        Fruits(h, order[..(failsAt - 1)]);
        // A wrong order gives no sign until the last fruit is tapped.
        Assert.False(h.IsActive("failManager"));
        Assert.False(h.IsActive("finishManager"));
        Fruits(h, order[failsAt - 1]);
        AssertFailThenReload(h, n);
    }

    /// <summary>
    /// A tap is in order only when the tapped pictures are exactly those before it. After 1 and 3,
    /// picture 2 is refused although 1 is there, because 3 came too early. Picture 5 is refused
    /// even after 1 to 4.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1, true)]
    [InlineData(new int[0], 2, false)]
    [InlineData(new int[0], 5, false)]
    [InlineData(new[] { 2 }, 1, false)]
    [InlineData(new[] { 1 }, 2, true)]
    [InlineData(new[] { 1, 3 }, 2, false)]
    [InlineData(new[] { 1 }, 3, false)]
    [InlineData(new[] { 1, 2 }, 3, true)]
    [InlineData(new[] { 1, 2, 4 }, 3, false)]
    [InlineData(new[] { 1, 2 }, 4, false)]
    [InlineData(new[] { 1, 2, 3 }, 4, true)]
    [InlineData(new[] { 1, 2, 3, 4 }, 5, false)]
    public void The_fruit_order_test(int[] tapped, int next, bool inOrder)
    {
        // Pictures count from 1 but the flags and the index from 0, so picture 3 is state[2] and
        // is asked about as InOrder(2, state).
        var state = new bool[5];
        foreach (var k in tapped) state[k - 1] = true;
        Assert.Equal(inOrder, levelF85.InOrder(next - 1, state));
    }
}
