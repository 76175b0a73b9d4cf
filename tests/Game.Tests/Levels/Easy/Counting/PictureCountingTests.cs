using Game.Levels.Easy.Counting;

namespace Game.Tests.Levels.Easy.Counting;

public class PictureCountingTests : CountingPlayTest
{
    /// <summary>
    /// Level, the prop that shows what is hidden (or none), the count to set, the check shown, the buttons the win
    /// locks. Each row but easy55's plays its level's hint 2 (named on the row): the prop it names, the count, Check.
    /// </summary>
    public static TheoryData<int, string?, int, string, string[]> Solutions => new()
    {
        { 51, "fridge", 11, "Kt", ["CountUp", "CountDown", "Kt", "fridge"] },       // easy51.hint2
        { 52, "magnifier", 13, "Kt", ["CountUp", "CountDown", "Kt", "magnifier"] }, // easy52.hint2
        { 53, null, 5, "Kt", ["CountUp", "CountDown", "Kt"] },                   // easy53.hint2
        { 54, "turnOver", 6, "Kt", ["CountUp", "CountDown", "Kt", "turnOver"] },   // easy54.hint2
        { 55, null, 10, "Kt1", ["CountUp", "CountDown", "Kt1", "tablecloth"] }, // the cloth is dragged off below
        { 60, "cakeBox", -6, "Kt2", ["CountUp", "CountDown", "Kt2", "cakeBox"] }, // easy60.hint2: from 10 down to 4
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

    /// <summary>The obvious count, one that the picture's trick makes wrong, and the counter's first value.</summary>
    [Theory]
    [InlineData(51, 8, "Kt", "0")]      // the table and shelf only
    [InlineData(51, 10, "Kt", "0")]
    [InlineData(52, 8, "Kt", "0")]      // the big ants only
    [InlineData(53, 10, "Kt", "0")]     // the reflections counted too
    [InlineData(54, 10, "Kt", "0")]     // every egg, cracked ones too
    [InlineData(55, 6, "Kt1", "0")]     // without the cat
    [InlineData(60, -4, "Kt2", "10")]   // the slices left, not the eaten ones
    public void The_obvious_count_shows_the_cross_and_reloads(int n, int presses, string check, string start)
    {
        var h = Open(n);
        Assert.Equal(start, Shown(h));
        Count(h, presses).Tap(check);
        AssertCrossThenReload(h, start);
    }

    [Fact]
    public void The_counter_has_no_bound_below_zero()
    {
        var h = Open(53);
        Count(h, -2);
        Assert.Equal("-2", Shown(h));
        Count(h, 7).Tap("Kt");
        Assert.True(h.IsActive("stick"));
    }

    [Fact]
    public void A_prop_shows_what_it_hides_and_hides_it_again()
    {
        var h = Open(51);
        Assert.False(h.IsActive("fridgeInside"));
        h.Tap("fridge");
        Assert.True(h.IsActive("cakeInFridge2"));
        h.Tap("fridge");
        Assert.False(h.IsActive("fridgeInside"));
    }

    [Theory]
    [InlineData("Kt", 6, true)]
    [InlineData("Kt", 10, false)]
    [InlineData("Kt1", 10, true)]
    [InlineData("Kt1", 9, false)]
    [InlineData("Kt2", 4, true)]
    [InlineData("Kt2", -4, false)]
    public void Each_of_the_three_checks_wants_exactly_its_own_count(string check, int count, bool right)
    {
        var h = Open(55);
        var s = Script<DemBanhV5>(h);
        s.count = count;
        Action press = check switch { "Kt" => s.Kt, "Kt1" => s.Kt1, _ => s.Kt2 };
        press();
        Assert.Equal((right, !right), (h.IsActive("stick"), h.IsActive("cross")));
    }

    /// <summary>
    /// Checks are not guarded: a wrong press after a right one still reloads unless the right one froze the scene
    /// first, which it does when it came more than 0.5 s earlier.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.8f, false)]
    public void A_wrong_check_after_a_right_one_reloads_only_if_it_ends_first(float gap, bool reloads)
    {
        var h = Open(51);
        Count(h, 11).Tap("Kt").Run(gap);
        Count(h, -1).Tap("Kt");
        Assert.True(h.IsActive("cross"));
        h.Run(2.5f);
        Assert.Equal(reloads, !h.IsActive("pannel"));
        Assert.Equal(reloads ? "0" : "10", Shown(h));
        h.Run(3f);
        Assert.Equal(reloads, !h.IsActive("pannel")); // a frozen scene keeps its panel: the pending reload stands still
    }
}
