using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 63: its rules and its play-throughs from the level list.</summary>
public class Level63Tests : PartOneSteps
{
    [Theory]
    [InlineData(31.5f, "32")]
    [InlineData(30.5f, "30")]
    [InlineData(0.4f, "0")]
    [InlineData(-0.4f, "0")]
    [InlineData(-0.6f, "-1")]
    public void Level63_the_timer_shows_whole_seconds_rounded_half_to_even(float left, string shown)
        => Assert.Equal(shown, rule63a.Shown(left));

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.2001f, false)]
    public void Level63_the_countdown_is_survived_at_two_tenths(float left, bool done) => Assert.Equal(done, rule63a.Survived(left));

    // Plays "level63.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level63_the_mouse_under_the_gap_in_the_clouds_survives()
    {
        var h = Open(63);
        Assert.Equal("32", Shown(h, "textbox1"));
        Drag(h, "mouse", new Vector2(Level63.SafeX, -3f));
        Until(h, "stick", 32.5f);
        Assert.False(h.IsActive("red"));
        Assert.InRange(h.Get("mouse").GetComponent<rule63a>()!.Left, 0f, rule63a.Done); // the count stands at the win
        PanelThenNext(h, 63, 1.75f);
    }

    [Fact]
    public void Level63_the_mouse_hole_wins_at_once_and_the_rocks_no_longer_reach_the_mouse()
    {
        var h = Open(63, (K.rungYN, 1));
        var mouse = h.Get("mouse");
        h.Tap("chooseright");
        Assert.True(h.IsActive("inHole"));
        Assert.False(mouse.GetComponent<SpriteRenderer>()!.Enabled);
        h.Run(0.55f);
        Assert.True(h.IsActive("stick"));
        Assert.False(h.IsActive("pannel"));
        h.Run(1.7f);
        Assert.True(h.IsActive("pannel"));
        // Its column still rains rocks; the panel stays, with no mark and no reload.
        h.Run(6f);
        Assert.Same(mouse, h.Get("mouse"));
        Assert.False(h.IsActive("red"));
        Assert.Empty(h.Vibrations);
        PanelThenNext(h, 63, 0f);
    }

    [Fact]
    public void Level63_a_rock_on_the_mouse_reloads_the_level()
    {
        var h = Open(63, (K.rungYN, 1));
        Until(h, "red", 6f);
        AssertReload(h, 63, 0f, 1.2f, "mouse");
        Assert.Equal("32", Shown(h, "textbox1"));
        // Every rock that lands before the reload starts its own ending.
        Assert.NotEmpty(h.Vibrations);
    }

    [Fact]
    public void Level63_fast_forward_reloads_the_level()
    {
        var h = Open(63);
        Drag(h, "mouse", new Vector2(Level63.SafeX, -3f));
        h.Tap("choosefail");
        AssertReload(h, 63, 0f, 1.2f, "mouse");
    }
}
