/*
 * Checks how level 18 counts presses within a time window. Three quick presses on "chonSai" flash
 * the red mark, while three on "chonDung" bring the winning tick. Each test opens its own host,
 * and the tests differ mainly in how much time they let pass between taps.
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 18, played through from the part-one list.</summary>
public class Level18Tests : LevelPlayTest
{
    static HeadlessHost TapQuickly(HeadlessHost h, string name, int times)
    {
        for (int i = 0; i < times; i++) h.Tap(name);
        return h;
    }

    [Fact]
    public void Level18_three_quick_taps_on_the_clock_flash_and_slow_taps_on_the_boy_do_nothing()
    {
        var h = Open(18, (K.rungYN, 1));
        TapQuickly(h, "chonSai", 3).Frame();
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);

        h.Run(2f);
        // Each gap is at least 1.1 s, so the first and third taps lie 2.2 s or more apart, outside
        // the 2 s window.
        for (int i = 0; i < 3; i++) h.Tap("chonDung").Run(1.1f); // three taps spread over more than 2 s
        Assert.False(h.IsActive("stick"));
        Assert.Equal(6, Count(h, "tap"));
    }

    [Theory]
    [InlineData("chonDung", true)]  // three presses over 1.6 s: inside the right button's 2 s
    [InlineData("chonSai", false)]  // but outside the wrong button's 1.5 s
    public void Level18_each_button_has_its_own_window(string button, bool ends)
    {
        var h = Open(18);
        for (int i = 0; i < 3; i++)
        {
            // Two frames come off the wait to allow for the tap itself, keeping presses about 0.8
            // s apart and all three within about 1.6 s.
            if (i > 0) h.Run(0.8f - 2 * h.FrameSeconds);
            h.Tap(button);
        }
        h.Run(0.15f);
        // Success and failure show different objects, so false for "chonSai" means that no red
        // mark came up.
        Assert.Equal(ends, h.IsActive(button == "chonDung" ? "stick" : "red"));
    }

    [Fact]
    public void Level18_six_quick_taps_on_the_boy_wake_him_once()
    {
        var h = Open(18);
        TapQuickly(h, "chonDung", 6);
        AssertWinThenNext(h, 18, 0.1f, 1.8f);
        // Six presses hold two full sets of three, yet the tick may sound only once.
        Assert.Equal(1, Count(h, "tick"));
    }
}
