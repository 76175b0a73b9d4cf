using Game.Tests.Levels.Easy.Counting;

namespace Game.Tests.Levels.Easy.MoreB;

/// <summary>The sea pictures to count: what the prop hides counts too.</summary>
public class MoreBCountingTests : CountingPlayTest
{
    [Theory]
    [InlineData(105, "chest", 11)]       // Ends with "easy105.hint2": the chest, 11, Check
    [InlineData(106, "magnifier", 13)]   // Ends with "easy106.hint2": the lens, 13, Check
    public void The_count_with_the_hidden_ones_wins_and_Next_goes_on(int n, string reveal, int presses)
    {
        var h = Open(n);
        h.Tap(reveal);
        Count(h, presses).Tap("Kt");
        AssertFrozenWinThenNext(h, "CountUp", "CountDown", "Kt", reveal);
    }

    [Theory]
    [InlineData(105, 8)]  // only the fish in sight
    [InlineData(106, 8)]  // only the stars in the sky
    public void The_count_of_what_shows_at_first_shows_the_cross_and_reloads(int n, int presses)
    {
        var h = Open(n);
        Count(h, presses).Tap("Kt");
        AssertCrossThenReload(h);
    }
}
