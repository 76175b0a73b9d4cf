using Game.Tests.Levels.Easy.Counting;

namespace Game.Tests.Levels.Easy.MoreA;

/// <summary>Easy 86, 88, 92 and 94: picture counts whose obvious count is wrong.</summary>
public class MoreACountingTests : CountingPlayTest
{
    /// <summary>Level, the prop that shows what is hidden (or none), the count to set, the check shown, the buttons the win locks.</summary>
    public static TheoryData<int, string?, int, string, string[]> Solutions => new()
    {
        // Each row ends with its level's hint 2 ("easy86.hint2", "easy88.hint2", "easy92.hint2", "easy94.hint2"):
        // the prop it names, the count, Check.
        { 86, "toyBox", 11, "Kt", ["CountUp", "CountDown", "Kt", "toyBox"] },
        { 88, null, 5, "Kt", ["CountUp", "CountDown", "Kt"] },
        { 92, "bag", 13, "Kt", ["CountUp", "CountDown", "Kt", "bag"] },
        { 94, null, 10, "Kt1", ["CountUp", "CountDown", "Kt1"] },
    };

    [Theory]
    [MemberData(nameof(Solutions))]
    public void The_real_count_wins_with_the_frozen_panel_and_Next_goes_on(int n, string? reveal, int presses, string check, string[] locked)
    {
        var h = Open(n);
        if (reveal != null) h.Tap(reveal);
        Count(h, presses).Tap(check);
        AssertFrozenWinThenNext(h, locked);
    }

    /// <summary>The count the picture tempts a player into.</summary>
    [Theory]
    [InlineData(86, 8, "Kt")]     // the toy box left shut
    [InlineData(88, 9, "Kt")]     // the paintings and toys counted too
    [InlineData(92, 12, "Kt")]    // a plain dozen
    [InlineData(94, 9, "Kt1")]    // without the driver
    public void The_obvious_count_shows_the_cross_and_reloads(int n, int presses, string check)
    {
        var h = Open(n);
        Count(h, presses).Tap(check);
        AssertCrossThenReload(h);
    }

    [Theory]
    [InlineData(86, "toyBox", "toyBoxInside", "ballInBox2")]
    [InlineData(92, "bag", "bagInside", "rollBelow5")]
    public void The_prop_shows_the_hidden_things_and_hides_them_again(int n, string prop, string inside, string last)
    {
        var h = Open(n);
        Assert.False(h.IsActive(inside));
        h.Tap(prop);
        Assert.True(h.IsActive(last));
        h.Tap(prop);
        Assert.False(h.IsActive(inside));
    }
}
