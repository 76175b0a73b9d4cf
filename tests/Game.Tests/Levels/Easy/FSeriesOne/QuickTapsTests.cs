namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>The quick-taps riddles (easy 8 and 18).</summary>
public class QuickTapsTests : FSeriesPlayTest
{
    [Theory]
    [InlineData(8)]
    [InlineData(18)]
    public void Three_quick_taps_within_one_window_reveal_the_prize_which_wins(int n)
    {
        var h = Open(n);
        h.Tap("OldChure").Run(5f).Tap("OldChure").Run(3f); // two in the first window, the count starts again
        h.Tap("OldChure").Run(1f);
        Assert.True(h.IsActive("OldChure"));
        Assert.False(h.IsActive("buttonTrue"));
        h.Tap("OldChure").Tap("OldChure");
        Assert.False(h.IsActive("OldChure"));
        Assert.True(h.IsActive("Newchure"));
        h.Tap("buttonTrue");
        AssertFinishThenNext(h, n);
    }
}
