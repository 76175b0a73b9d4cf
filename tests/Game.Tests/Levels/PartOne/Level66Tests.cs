/*
 * Checks level 66, where the shaker must be held for long enough and then shaken upside down while
 * the finger is still on it. The theory tests the shake alone; the play tests vary the hold and
 * the tilt.
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 66: its rules and its play-throughs from the level list.</summary>
public class Level66Tests : LevelPlayTest
{
    /// <summary>
    /// Passes both pour limits: 3.5² + 1² = 13.25 is above 7, and y = 1 is above 0.8.
    /// </summary>
    static readonly Vector3 UpsideDownShake = new(3.5f, 1f, 0);

    [Theory]
    [InlineData(7.01f, 0.81f, true)]
    [InlineData(7f, 0.9f, false)]
    [InlineData(9f, 0.8f, false)]
    public void Level66_the_pour_needs_a_shake_above_seven_upside_down(float squared, float y, bool poured)
    {
        // Solves x so that x² + y² equals the wanted squared strength: 7.01 with y 0.81 gives x of
        // about 2.52.
        float x = MathF.Sqrt(squared - y * y);
        Assert.Equal(poured, rule66a.Poured(new Vector3(x, y, 0)));
    }

    [Fact]
    public void Level66_hold_the_shaker_then_shake_it_upside_down()
    {
        var h = Open(66, (K.rungYN, 1));
        var shaker = h.ScreenOf("shaker");
        h.Down(0, shaker).Frame();
        h.Frames(h.FramesFor(2f));
        h.Tilt(UpsideDownShake).Frame(); // too early
        h.Upright();
        h.Frames(h.FramesFor(1f));
        h.Shake(0.3f); // held long enough, but upright
        Assert.False(h.IsActive("chuyen1"));
        h.Tilt(UpsideDownShake).Frame();
        h.Upright();
        h.Up(0, shaker).Frame();
        Assert.True(h.IsActive("chuyen1"));
        Assert.True(h.IsActive("chuyen2"));
        Assert.False(h.IsActive("this1"));
        Assert.Single(h.Vibrations);
        AssertWinThenNext(h, 66, 1.3f, 1.7f);
    }

    /// <summary>
    /// The two holds add up to 3.5 seconds, enough if they were summed, but neither is long enough
    /// alone.
    /// </summary>
    [Fact]
    public void Level66_lifting_the_finger_resets_the_hold_and_breaking_flashes()
    {
        var h = Open(66);
        h.Hold("shaker", 2f);
        var shaker = h.ScreenOf("shaker");
        h.Down(0, shaker).Frame();
        h.Frames(h.FramesFor(1.5f));
        h.Tilt(UpsideDownShake).Frame();
        h.Upright();
        h.Up(0, shaker).Frame();
        h.Run(1.5f);
        Assert.False(h.IsActive("stick"));
        AssertWrongPress(h, "choosefail");
    }
}
