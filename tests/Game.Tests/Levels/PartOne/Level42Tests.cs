/*
 * Tests the counter's two readings in rule42a, the rounded text and the unrounded threshold, and
 * then the level itself: its answer buttons, the one-time bonus key and the draining tap counter.
 * The key tests rely on saved preferences, which outlive a restart of the level.
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 42: its rules and its play-throughs from the level list.</summary>
public class Level42Tests : LevelPlayTest
{
    /// <summary>
    /// Halves go to the even neighbour, so 14.5 shows 14 but 15.5 shows 16. A value just under
    /// zero, -0.4, shows a plain 0 with no minus sign.
    /// </summary>
    [Theory]
    [InlineData(14.5f, "14")]
    [InlineData(15.5f, "16")]
    [InlineData(14.6f, "15")]
    [InlineData(-0.4f, "0")]
    [InlineData(-0.6f, "-1")]
    public void Level42_the_counter_shows_whole_numbers_rounded_half_to_even(float value, string shown)
        => Assert.Equal(shown, rule42a.Shown(value));

    /// <summary>
    /// 14.6 is displayed as 15 yet earns nothing; the counter itself must get to 15.
    /// </summary>
    [Theory]
    [InlineData(14.6f, false)]
    [InlineData(14.999f, false)]
    [InlineData(15f, true)]
    public void Level42_the_key_goes_by_the_unrounded_counter(float counter, bool reached) => Assert.Equal(reached, rule42a.Reached(counter));

    // Ends with "level42.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level42_twelve_wins_and_one_flashes()
    {
        var h = Open(42);
        AssertWrongPress(h, "choosefail");
        h.Tap("chooseright");
        AssertWinThenNext(h, 42, 0f, 1.7f);
    }

    [Fact]
    public void Level42_fast_taps_give_one_key_once_and_a_second_visit_shows_it_was_received()
    {
        var h = Open(42, (K.chiakhoa, 3));
        h.Run(1.1f);
        Assert.True(h.IsActive("hien1lan"));
        // The counter falls when left alone, so the taps come with no waiting between them. The
        // cap of 20 keeps the loop finite if the key never appears.
        for (int i = 0; i < 20 && !h.IsActive("congck"); i++) h.Tap("tangdem");
        Assert.True(h.IsActive("congck"));
        Assert.True(h.IsActive("congra"));
        Assert.False(h.IsActive("hien1lan"));
        Assert.Equal(4, h.Prefs.GetInt(K.chiakhoa));
        Assert.Equal(1, h.Prefs.GetInt(rule42a.nhanck));
        Assert.Contains("bonuskey", h.Sounds);
        // Further taps after the award must leave the total at 4.
        for (int i = 0; i < 10; i++) h.Tap("tangdem");
        Assert.Equal(4, h.Prefs.GetInt(K.chiakhoa));

        h.Tap("restart").Frame().Frame();
        Assert.Equal("level42", h.SceneName);
        Assert.True(h.IsActive("congra"));
        // The offer appeared within 1.1 s on the first visit, so after 1.5 s its absence means the
        // saved nhanck flag held it back.
        h.Run(1.5f);
        Assert.False(h.IsActive("hien1lan"));
        for (int i = 0; i < 25; i++) h.Tap("tangdem");
        Assert.Equal(4, h.Prefs.GetInt(K.chiakhoa));
    }

    [Fact]
    public void Level42_a_counter_left_alone_stops_at_zero_and_the_next_tap_counts_from_there()
    {
        var h = Open(42);
        h.Tap("tangdem");
        Assert.Equal("1", Shown(h, "textboxx"));
        // The text is read on each frame, since a dip below zero might be gone by the end of the
        // three seconds.
        for (int i = h.FramesFor(3f); i > 0; i--)
        {
            h.Frame();
            Assert.False(Shown(h, "textboxx").StartsWith('-'), "the count ran below 0");
        }
        Assert.Equal("0", Shown(h, "textboxx"));
        h.Tap("tangdem");
        Assert.Equal("1", Shown(h, "textboxx"));
    }
}
