/*
 * Plays level 11 by input: four balloons pop at a tap, the fifth only after its anchor is let go
 * off the ground. Winning leads to the next level, while a wrong tap flashes a mark and a spent
 * countdown reloads the scene. The tests that count vibrations open the level with rungYN at 1.
 * The closing theory checks the countdown's text directly, without a scene.
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 11, played through from the part-one list.</summary>
public class Level11Tests : LevelPlayTest
{
    static void PopFree(HeadlessHost h)
    {
        for (int i = 1; i <= 4; i++) h.Tap("t" + i);
    }

    [Fact]
    public void Level11_the_fifth_balloon_pops_only_once_its_anchor_is_dragged_off_the_ground_and_let_go()
    {
        var h = Open(11);
        Assert.Equal("10", h.Get("textbox1").GetComponent<Engine.UI.Text>()!.Value);
        PopFree(h);
        for (int i = 1; i <= 4; i++) Assert.False(h.IsActive("t" + i));
        h.Tap("t5");
        Assert.True(h.IsActive("t5")); // tied

        var ground = At(h, "zone");
        // The finger stays down here, so the release comes only after the next slide has brought
        // the anchor back.
        Drag(h, "anchor", ground + new Vector2(-1.5f, 0.3f), lift: false);
        Drag(h, "anchor", ground); // back on the ground before letting go: still tied
        h.Tap("t5");
        Assert.True(h.IsActive("t5"));

        Drag(h, "anchor", ground + new Vector2(-1.5f, 0.3f));
        h.Frame();
        Assert.True(Interactable(h, "t5"));
        h.Tap("t5");
        Assert.False(h.IsActive("t5"));
        AssertWinThenNext(h, 11, 0.2f + h.FrameSeconds, 1.7f);
    }

    [Fact]
    public void Level11_more_time_flashes_the_mark()
    {
        var h = Open(11, (K.rungYN, 1));
        h.Tap("no");
        Assert.False(h.IsActive("red"));
        // The mark is still hidden right after the tap, so this wait must pass before its flash
        // can be timed.
        h.Run(0.2f);
        AssertFlash(h, "red", 1.1f);
        Assert.Single(h.Vibrations);
    }

    [Fact]
    public void Level11_the_countdown_running_out_shows_the_mark_and_reloads()
    {
        var h = Open(11, (K.rungYN, 1));
        // Popped so that its return can prove the reload, since the scene's name stays the same.
        h.Tap("t1");
        h.Run(9.5f);
        Assert.False(h.IsActive("red"));
        h.Run(0.6f);
        Assert.True(h.IsActive("red"));
        Assert.Single(h.Vibrations);
        h.Run(0.8f);
        Assert.Equal("level11", h.SceneName);
        Assert.True(h.IsActive("t1")); // a fresh scene
        Assert.False(h.IsActive("red"));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Level11_a_balloon_counts_once_even_under_two_fingers_so_the_win_stands()
    {
        var h = Open(11);
        PopFree(h);
        Drag(h, "anchor", At(h, "zone") + new Vector2(-1.5f, 0.3f));
        h.Frame();
        Vector2 a = h.ScreenOf("t5"), b = a + new Vector2(30, 30);
        h.Down(0, a).Down(1, b).Frame().Up(0, a).Up(1, b).Frame();
        Assert.False(h.IsActive("t5"));
        // Outlasts the ten-second countdown, so one still running after the win would show its
        // mark or reload.
        h.Run(12f);
        Assert.True(h.IsActive("pannel"));
        Assert.Equal("level11", h.SceneName);
        Assert.False(h.IsActive("red"));
    }

    /// <summary>
    /// Ties go to the even number: 9.5 gives 10 but 8.5 gives 8. From -0.5 up to zero the text is a
    /// plain 0, with no minus sign.
    /// </summary>
    [Theory]
    [InlineData(10f, "10")]
    [InlineData(9.5f, "10")]
    [InlineData(8.5f, "8")]
    [InlineData(8.51f, "9")]
    [InlineData(-0.3f, "0")]
    [InlineData(-0.5f, "0")]
    [InlineData(-1.5f, "-2")]
    public void Level11_countdown_shows_the_nearest_second_halves_to_even(float left, string shown)
        => Assert.Equal(shown, rule11a.Shown(left));
}
