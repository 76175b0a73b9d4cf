/*
 * Plays levels 15 to 19 in the headless host. The tests act on scene objects by name, let time
 * pass with Run or Frame, then check which objects are active and which sounds, vibrations or
 * sprites resulted. Those that check vibrations open the level with rungYN set to 1. Delays and
 * tapping windows are measured in host time, so changing a Run changes what its test proves.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels;

public class LevelFifteenToNineteenTests : LevelPlayTest
{
    /// <summary>
    /// Totals cover the whole play-through so far: level 18 expects 6 "tap" sounds, three from the
    /// clock and three from the boy.
    /// </summary>
    static int Count(HeadlessHost h, string clip) => h.Sounds.Count(s => s == clip);

    /// <summary>
    /// Runs no extra time between the taps, so they fall inside level 18's tapping windows. The
    /// host is returned for chaining.
    /// </summary>
    static HeadlessHost TapQuickly(HeadlessHost h, string name, int times)
    {
        for (int i = 0; i < times; i++) h.Tap(name);
        return h;
    }

    // Ends with "level15.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level15_one_flashes_a_moment_after_the_press_and_twelve_wins()
    {
        var h = Open(15, (K.rungYN, 1));
        h.Tap("falsene");
        Assert.False(h.IsActive("red"));
        h.Run(0.1f);
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);
        h.Tap("dungroi");
        AssertWinThenNext(h, 15, 0.1f, 1.8f);
    }

    // Ends with "level16.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level16_opening_the_box_shows_one_message_at_a_time_all_four_in_turn_and_the_trophy_wins()
    {
        var h = Open(16);
        var seen = new HashSet<int>();
        // No order is asserted: each press must show exactly one message, and forty presses
        // together must have shown all four.
        for (int press = 0; press < 40; press++)
        {
            h.Tap("sairui");
            var shown = Enumerable.Range(1, 4).Where(i => h.IsActive("kt" + i)).ToList();
            Assert.Single(shown);
            seen.Add(shown[0]);
        }
        Assert.Equal(4, seen.Count);
        Assert.Equal(40, Count(h, "ting"));
        Assert.False(h.IsActive("red"));
        h.Tap("dungroi");
        AssertWinThenNext(h, 16, 0.1f, 1.8f);
    }

    // Ends with "level17.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level17_squeezing_flashes_silently_and_upside_down_pours_the_ketchup()
    {
        var h = Open(17, (K.rungYN, 1));
        h.Tap("saine");
        AssertFlash(h, "red", 1f);
        // rungYN is 1 here, so the empty list shows that squeezing itself causes no vibration.
        Assert.Empty(h.Vibrations);

        h.Tilt(new Vector3(0, 1, 0)).Frame();
        Assert.Single(h.Vibrations);
        // The tilt takes two frames to show: the first vibrates with the bottle still full, the
        // next swaps both sprites. Merging the two Frame calls would lose this check.
        Assert.Equal(LevelTenToNineteenArt.BottleFull, h.Get("sp").GetComponent<SpriteRenderer>()!.Sprite);
        h.Frame();
        Assert.Equal(LevelTenToNineteenArt.BottleEmpty, h.Get("sp").GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(LevelTenToNineteenArt.PlateKetchup, h.Get("sp1").GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(h.IsActive("gamene"));
        AssertWinThenNext(h, 17, 0.3f, 2.2f);
        Assert.Single(h.Vibrations);
    }

    [Fact]
    public void Level18_three_quick_taps_on_the_clock_flash_and_slow_taps_on_the_boy_do_nothing()
    {
        var h = Open(18, (K.rungYN, 1));
        TapQuickly(h, "chonSai", 3).Frame();
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);

        h.Run(2f);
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
            // The presses fall at about 0, 0.8 and 1.6 s, between the two windows of 1.5 s and 2
            // s. Two frames come off the wait to allow for the time spent on the tap itself.
            if (i > 0) h.Run(0.8f - 2 * h.FrameSeconds);
            h.Tap(button);
        }
        h.Run(0.15f);
        Assert.Equal(ends, h.IsActive(button == "chonDung" ? "stick" : "red"));
    }

    [Fact]
    public void Level18_six_quick_taps_on_the_boy_wake_him_once()
    {
        var h = Open(18);
        TapQuickly(h, "chonDung", 6);
        AssertWinThenNext(h, 18, 0.1f, 1.8f);
        // Six taps hold two full sets of three, yet the win sound may play just once.
        Assert.Equal(1, Count(h, "tick"));
    }

    // Ends with "level19.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level19_the_birds_fly_off_after_three_seconds_three_flashes_and_none_wins()
    {
        var h = Open(19, (K.rungYN, 1));
        Assert.True(h.IsActive("t1"));
        Assert.False(h.IsActive("t2"));
        h.Tap("SaiRui");
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);
        h.Run(2f);
        Assert.False(h.IsActive("t1"));
        Assert.True(h.IsActive("t2"));
        h.Tap("Dungrui");
        AssertWinThenNext(h, 19, 0f, 2f);
    }
}
