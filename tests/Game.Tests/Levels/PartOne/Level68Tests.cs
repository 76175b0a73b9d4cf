/*
 * Checks level 68, where the first three tiles tapped decide the result: tiles 1 to 3 in any order
 * win, and any other tile among them reloads the level.
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 68: its rules and its play-throughs from the level list.</summary>
public class Level68Tests : PartOneSteps
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(15, false)]
    public void Level68_only_tiles_one_to_three_are_right(int tile, bool right) => Assert.Equal(right, rule68a.IsRightTile(tile));

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void Level68_the_verdict_comes_with_the_third_tap_or_any_count_past_it(int taps, bool decided) => Assert.Equal(decided, rule68a.Decided(taps));

    // Ends with "level68.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level68_the_three_birds_win_and_later_taps_change_nothing()
    {
        var h = Open(68);
        h.Tap("tich3").Tap("tich1");
        Assert.False(h.IsActive("tich3"));
        h.Tap("tich2");
        h.Tap("tich7");
        AssertWinThenNext(h, 68, 0.7f, 1.7f);
    }

    [Fact]
    public void Level68_a_flyer_among_the_first_three_taps_reloads()
    {
        var h = Open(68, (K.rungYN, 1));
        h.Tap("tich1").Tap("tich4");
        h.Frames(3);
        // A wrong tile gives no sign until the third tap, so the mark must still be off after two.
        Assert.False(h.IsActive("red"));
        h.Tap("tich2");
        AssertReload(h, 68, 0f, 1f, "tich4");
        Assert.Single(h.Vibrations);
    }

    [Fact]
    public void Level68_two_taps_in_one_frame_past_the_third_are_judged_on_the_first_three()
    {
        var h = Open(68);
        h.Tap("tich1").Tap("tich2");
        Vector2 third = h.ScreenOf("tich3"), fourth = h.ScreenOf("tich4");
        // Both fingers go down before the one Frame call, so the count jumps from 2 to 4. A
        // verdict that waited for exactly 3 would be missed, which is why the rule also accepts 4.
        h.Down(0, third).Down(1, fourth).Frame().Up(0, third).Up(1, fourth).Frame();
        // The hidden tile shows that the fourth tap was taken, yet the win below ignores it.
        Assert.False(h.IsActive("tich4"));
        AssertWinThenNext(h, 68, 0.7f, 1.7f);
    }
}
