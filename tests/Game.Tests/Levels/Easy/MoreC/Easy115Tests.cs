using Game.Tests.Levels.Easy.Counting;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>Easy 115: the pizza's cuts are counted, not its slices.</summary>
public class Easy115Tests : CountingPlayTest
{
    [Fact]
    public void Four_cuts_win_with_the_frozen_panel_and_Next_goes_on()
    {
        var h = Open(115);
        Count(h, 4).Tap("Kt2"); // Ends with "easy115.hint2": set 4 and press Check
        AssertFrozenWinThenNext(h, "CountUp", "CountDown", "Kt2");
    }

    [Theory]
    [InlineData(8)] // the slices
    [InlineData(0)]
    public void Another_count_shows_the_cross_and_reloads(int presses)
    {
        var h = Open(115);
        Count(h, presses).Tap("Kt2");
        AssertCrossThenReload(h);
    }
}
