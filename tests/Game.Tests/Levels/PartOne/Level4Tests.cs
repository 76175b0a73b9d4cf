/*
 * Checks the wrong "go" button and the two-shake solution, following the traffic light by its
 * sprite colour.
 */
using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 4, played through from the part-one list.</summary>
public class Level4Tests : LevelPlayTest
{
    /// <summary>
    /// Reads the colour afresh on each call, and needs "lamp" to carry a SpriteRenderer.
    /// </summary>
    static Color Lamp(Engine.Headless.HeadlessHost h) => h.Get("lamp").GetComponent<SpriteRenderer>()!.Color;

    [Fact]
    public void Level4_tapping_GO_flashes_the_mark_with_a_pulse_when_vibration_is_on()
    {
        // Vibration is switched on in the preferences before the level opens, so one pulse is
        // expected.
        var h = Open(4, (K.rungYN, 1));
        h.Tap("go");
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1.3f);
    }

    // Ends with "level4.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level4_one_shake_turns_the_light_yellow_and_a_shake_two_seconds_later_green()
    {
        var h = Open(4);
        var red = Lamp(h);
        // A whole second of shaking must move the light a single step, to yellow. Green takes a
        // separate shake after the 1.1 s pause.
        h.Shake(1f);
        Assert.Equal(Color.Hex("#f2c200ff"), Lamp(h));
        h.Run(1.1f);
        Assert.False(h.IsActive("stick"));
        h.Shake(0.2f);
        Assert.Equal(Color.Hex("#2fbf4fff"), Lamp(h));
        Assert.NotEqual(red, Lamp(h));
        AssertWinThenNext(h, 4, 0.7f, 1.7f);
    }
}
