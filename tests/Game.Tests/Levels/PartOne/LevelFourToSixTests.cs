/*
 * Plays levels 4 to 6 through shakes, taps and drags, starting each from Open with its own host.
 * Steps that must not win yet are followed by a check that the tick is hidden, and
 * AssertWinThenNext then times the tick, the panel and the move to the next level. AllDishesIn is
 * internal so that other tests in the assembly can reuse the sink set-up.
 */
using Engine.Rendering;
using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels;

public class LevelFourToSixTests : LevelPlayTest
{
    static Color Lamp(Engine.Headless.HeadlessHost h) => h.Get("lamp").GetComponent<SpriteRenderer>()!.Color;

    [Fact]
    public void Level4_tapping_GO_flashes_the_mark_with_a_pulse_when_vibration_is_on()
    {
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
        h.Shake(1f);
        Assert.Equal(Color.Hex("#f2c200ff"), Lamp(h));
        // The gap separates the two shakes, and the check after it shows that one shake alone has
        // not won.
        h.Run(1.1f);
        Assert.False(h.IsActive("stick"));
        h.Shake(0.2f);
        Assert.Equal(Color.Hex("#2fbf4fff"), Lamp(h));
        Assert.NotEqual(red, Lamp(h));
        AssertWinThenNext(h, 4, 0.7f, 1.7f);
    }

    /// <summary>
    /// Plates go in a row 0.3 above the sink's centre and cups 0.5 below it. Both rows start 1 to
    /// the left and step by 0.4, so the fifth lands at -1 + 0.4 * 4 = 0.6.
    /// </summary>
    internal static void AllDishesIn(Engine.Headless.HeadlessHost h)
    {
        var sink = At(h, "sink");
        for (int i = 1; i <= 5; i++)
        {
            Drag(h, "plate" + i, sink + new System.Numerics.Vector2(-1f + 0.4f * (i - 1), 0.3f));
            Drag(h, "cup" + i, sink + new System.Numerics.Vector2(-1f + 0.4f * (i - 1), -0.5f));
        }
    }

    // Ends with "level5.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level5_clean_dishes_need_the_soap_and_three_seconds_of_foam()
    {
        var h = Open(5);
        AllDishesIn(h);
        h.Run(4f);
        Assert.True(h.IsActive("sparkle"));
        Assert.False(h.IsActive("stick"));
        Drag(h, "soap", At(h, "sink") + new System.Numerics.Vector2(1.2f, 0.1f));
        Assert.True(h.IsActive("foam"));
        // Still too early at 2.4 s; AssertWinThenNext then runs 0.95 s more, so the tick has to
        // appear between 2.4 and 3.35 s after the soap is in.
        h.Run(2.4f);
        Assert.False(h.IsActive("stick"));
        AssertWinThenNext(h, 5, 0.9f, 1.6f);
    }

    // Ends with "level6.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level6_the_mouse_will_not_move_the_button_is_wrong_and_the_cheese_goes_to_the_mouse()
    {
        var h = Open(6);
        var mouse = At(h, "mouse");
        h.Tap("feone");
        AssertFlash(h, "red", 1f);
        Drag(h, "mouse", new(1, 0));
        Assert.Equal(mouse, At(h, "mouse"));
        // The saved position is still the right target because the mouse has just been shown not
        // to move.
        Drag(h, "cheese", mouse);
        Assert.True(x3x1.instance!.Placed);
        AssertWinThenNext(h, 6, 0.1f, 1.9f);
    }
}
