/*
 * Plays levels 69 to 76 with single and multi-finger input, typed letters, long presses, shakes
 * and quick taps. Each test gets a fresh host from Open and leaves the closing checks to
 * AssertWinThenNext or AssertReload where their timing fits. The small internal helpers between
 * the tests turn object names into finger presses, key taps or clock taps. Where the screen does
 * not show enough, a test reads the level's script component, and limits such as hold time or tap
 * count come from the scripts' own constants.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.UI;
using Game.Levels.PartOne;
using Game.Tests.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels;

public class LevelSixtyNineToSeventySixTests : LevelPlayTest
{
    // ---- 69 ----

    // Plays "level69.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level69_the_puppy_wins_at_its_31st_wall_and_faces_away_from_each_wall()
    {
        var h = Open(69);
        var puppy = h.Get("puppy").GetComponent<rule69a>()!;
        var sprite = h.Get("puppy").GetComponent<SpriteRenderer>()!;
        for (int i = 1; i <= rule69a.Needed; i++)
        {
            // Odd slides go to the left wall and even ones to the right, so each slide crosses the
            // room and adds exactly one contact.
            float x = i % 2 == 1 ? -2.2f : 2.2f;
            h.Slide(At(h, "puppy"), new Vector2(x, 0));
            Assert.Equal(i, puppy.Contacts);
            Assert.Equal(x > 0, sprite.FlipX);
        }
        // Needed contacts are not enough; the next one wins. That last slide goes left, which is a
        // change of side only while Needed is even.
        Assert.False(h.IsActive("stick"));
        h.Slide(At(h, "puppy"), new Vector2(-2.2f, 0));
        AssertWinThenNext(h, 69, 0f, 1.7f);
    }

    // ---- 70 ----

    internal static void Press(HeadlessHost h, int finger, string name) => h.Down(finger, h.ScreenOf(name));

    /// <summary>
    /// Fingers lift in the order 2, 1, 0 with a frame after each, so the level sees every smaller
    /// set of touches on the way. A level that judges the release must accept this order.
    /// </summary>
    internal static void LiftAll(HeadlessHost h)
    {
        for (int f = 2; f >= 0; f--) h.Up(f, Vector2.Zero).Frame();
    }

    /// <summary>A tap with a third finger while two others are down.</summary>
    internal static void ThirdFingerTap(HeadlessHost h, string button) => h.Down(2, h.ScreenOf(button)).Frame().Up(2, h.ScreenOf(button)).Frame();

    [Fact]
    public void Level70_a_third_finger_on_the_fish_moves_it_but_catches_it_only_once_both_poles_are_held()
    {
        var h = Open(70);
        AssertWrongPress(h, "chooseright");
        AssertWrongPress(h, "choosefail");
        var fish = At(h, "fish");
        // Fingers 0 and 1 rest away from the pole objects while the third lands 0.5 to the right
        // of the fish. A fish that follows therefore shifts in X, but it must not be caught.
        h.Down(0, h.ScreenOfWorld(new Vector2(-2f, 3f))).Down(1, h.ScreenOfWorld(new Vector2(2f, 3f)))
            .Down(2, h.ScreenOfWorld(fish + new Vector2(0.5f, 0))).Frames(10);
        Assert.True(At(h, "fish").X > fish.X + 0.2f);
        Assert.False(h.IsActive("stick"));
        // The fingers slide to the poles without lifting, so a hold has to count by where a finger
        // is now, not only by where it went down.
        h.Move(0, h.ScreenOf("rb1")).Move(1, h.ScreenOf("rb2")).Move(2, h.ScreenOf("fish")).Frame();
        Assert.False(h.IsActive("red"));
        LiftAll(h);
        AssertWinThenNext(h, 70, 0.55f, 1.7f);
    }

    [Theory]
    [InlineData(2.2f, true)]   // reeled in (to the right) with the net loose: the fish flees
    [InlineData(-2.6f, false)] // pulled left: nothing
    public void Level70_the_rod_pulled_right_with_the_net_loose_flashes_the_mark_on_release(float toX, bool mark)
    {
        var h = Open(70);
        h.Slide(At(h, "rule70a1"), new Vector2(toX, 1.6f)).Frame();
        Assert.Equal(mark, h.IsActive("red"));
        // Holds for both directions: the pull is not remembered after the finger is up.
        Assert.False(h.Get("rule70a1").GetComponent<rule70a1>()!.PulledRight);
    }

    [Fact]
    public void Level70_a_counted_hold_survives_lifting_the_other_fingers_first_and_excuses_the_rod()
    {
        var h = Open(70);
        Press(h, 0, "rb1");
        Press(h, 1, "rb2");
        // The third finger completes the hold away from the fish, so the count is recorded without
        // a catch.
        h.Down(2, h.ScreenOfWorld(new Vector2(2f, 3f))).Frame();
        // Both poles are released at different moments, with a frame between lifts; check1 has to
        // stay true through all of them.
        h.Up(1, h.ScreenOf("rb2")).Frame().Up(2, h.ScreenOfWorld(new Vector2(2f, 3f))).Frame().Up(0, h.ScreenOf("rb1")).Frame();
        Assert.True(h.Get("fish").GetComponent<rule70>()!.check1);
        h.Slide(At(h, "rule70a1"), new Vector2(2.2f, 1.6f));
        Assert.False(h.IsActive("red"));
        // Before a hold this same button is a wrong press, as the test with the third finger on
        // the fish shows; after one it wins.
        h.Tap("chooseright");
        AssertWinThenNext(h, 70, 0.55f, 1.7f);
    }

    // ---- 71 ----

    internal static void Type(HeadlessHost h, params string[] keys)
    {
        foreach (var k in keys) h.Tap(Level71.KeyName(k));
    }

    // Ends with "level71.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level71_a_wrong_word_stays_for_more_letters_until_cleared_and_K_ATM_wins()
    {
        var h = Open(71);
        Type(h, "A", "T", "M");
        AssertWrongPress(h, "submit");
        Type(h, "K");
        Assert.Equal("ATMK", Shown(h, "myName"));
        h.Tap("clear");
        Assert.Equal("", Shown(h, "myName"));
        Type(h, "K", "-", "A", "T", "M");
        Assert.Equal("K-ATM", Shown(h, "myName"));
        h.Tap("submit");
        AssertWinThenNext(h, 71, 0f, 1.7f);
    }

    /// <summary>
    /// The match is exact: letter case, a trailing space, a missing hyphen and an extra letter each
    /// make the word wrong.
    /// </summary>
    [Theory]
    [InlineData("K-ATM", true)]
    [InlineData("k-atm", false)]
    [InlineData("K-ATM ", false)]
    [InlineData("KATM", false)]
    [InlineData("K-ATMM", false)]
    public void Level71_only_the_exact_word_is_accepted(string word, bool wins)
    {
        var h = Open(71);
        var script = h.Get("Canvas").GetComponent<rule71a>()!;
        // Letters go straight to the script, so a case may use a character such as a space without
        // needing an on-screen key for it.
        foreach (var c in word) script.alphabetFunction(c.ToString());
        h.Tap("submit").Frame();
        Assert.Equal(!wins, h.IsActive("red"));
        Assert.Equal(wins, h.IsActive("stick"));
    }

    // ---- 72 ----

    // Ends with "level72.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level72_the_plate_offers_paste_only_after_the_cookie_was_copied_and_paste_adds_a_cookie()
    {
        var h = Open(72);
        // This hold is long enough to count, so the missing offer is due to nothing having been
        // copied. The first hold on the cookie is 0.3 s short of the limit and must offer nothing
        // either.
        h.Hold("plate", rule72.HoldSeconds + 0.2f);
        Assert.False(h.IsActive("t50a"));
        h.Hold("cookie", rule72.HoldSeconds - 0.3f);
        Assert.False(h.IsActive("t50"));
        h.Hold("cookie", rule72.HoldSeconds + 0.2f);
        Assert.True(h.IsActive("t50"));
        h.Tap("copy");
        h.Hold("plate", rule72.HoldSeconds + 0.2f);
        Assert.True(h.IsActive("t50a"));
        h.Tap("paste");
        Assert.True(h.IsActive("cuoicung"));
        AssertWinThenNext(h, 72, 1.1f, 1.7f);
    }

    // ---- 73 ----

    // Ends with "level73.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level73_two_fingers_and_the_buttons_fail_and_three_fingers_in_any_order_stop_the_clocks()
    {
        var h = Open(73);
        AssertWrongPress(h, "choosefail");
        Press(h, 0, "rb1");
        Press(h, 1, "clock");
        h.Frame();
        // ThirdFingerTap lifts only finger 2, so the two fingers on the clocks stay down and the
        // later press on the last clock completes the three.
        ThirdFingerTap(h, "chooseright"); // the button is the third touch, on no clock
        h.Frame();
        AssertFlash(h, "red", 1f);
        Press(h, 2, "rb2");
        h.Frame();
        LiftAll(h);
        AssertWinThenNext(h, 73, 0f, 1.7f);
    }

    // ---- 74 ----

    [Fact]
    public void Level74_pushed_on_its_end_the_sofa_jams_in_the_doorway_and_the_level_starts_again()
    {
        var h = Open(74, (K.rungYN, 1));
        // Kept to compare by identity: after a reload the name finds a different object.
        var before = h.Get("sofa");
        h.Tap("cene");
        Assert.False(h.IsActive("buttonne"));
        Assert.True(RunUntilActive(h, "red", 3f));
        // The mark stays up for about a second before the reload, so at 0.8 s the jammed sofa can
        // still be inspected; the further 0.3 s carries the run past the reload.
        h.Run(0.8f);
        // Stopped against the wall's face, in sight, with one wrong ending and nothing through to the room.
        float face = Level74.DoorX - Level74.WallDepth / 2 - 0.4f;
        // The band is uneven on purpose of the check: the sofa may stop up to 0.05 short of the
        // face but only 0.01 beyond it.
        Assert.InRange(At(h, "sofa").X, face - 0.05f, face + 0.01f);
        Assert.Single(h.Vibrations);
        // Still present after a jam, whereas the winning run below expects it to be gone.
        Assert.NotNull(h.FindAny("cct"));
        h.Run(0.3f);
        Assert.NotSame(before, h.Get("sofa"));
        Assert.False(h.IsActive("red"));
        Assert.Empty(h.Errors);
    }

    // Ends with "level74.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level74_a_shake_tips_the_sofa_once_and_then_push_takes_it_through_onto_its_spot()
    {
        var h = Open(74, (K.rungYN, 1));
        var sofa = h.Get("sofa").GetComponent<rule74a>()!;
        h.Shake(0.3f);
        Assert.True(sofa.Turned);
        Assert.Equal(270f, h.Get("sofa").Transform.AngleZ, 1);
        Assert.Single(h.Vibrations);
        // A second shake must add no pulse, so the count stays at one from the first.
        h.Shake(0.3f);
        Assert.Single(h.Vibrations);
        h.Tap("cene");
        // The tick is polled for because it depends on the sofa's travel; the 1.8 s wait for the
        // panel then starts from the frame it appeared.
        Assert.True(RunUntilActive(h, "stick", 4f));
        Assert.False(h.IsActive("red"));
        Assert.Null(h.FindAny("cct"));
        h.Run(1.8f);
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level75", h.SceneName);
    }

    // ---- 75 ----

    internal static void TapClock(HeadlessHost h, int times)
    {
        for (int i = 0; i < times; i++) h.Tap("demm");
    }

    static rule75a Clock(HeadlessHost h) => h.Get("Canvas").GetComponent<rule75a>()!;

    // Ends with "level75.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level75_nine_quick_taps_stop_the_clock_at_a_quarter_past_twelve_and_12_15_wins()
    {
        var h = Open(75);
        // The four boxes read in order start at 04:02, which is the base for the presses below.
        Assert.Equal("0402", string.Concat(Enumerable.Range(1, 4).Select(i => Shown(h, "box" + i))));
        AssertWrongPress(h, "check");
        TapClock(h, rule75a.Taps);
        h.Frame();
        Assert.False(Clock(h).Turning);
        Assert.Equal(90f, h.Get("gio").Transform.AngleZ, 1);
        Assert.Equal(270f, h.Get("phut").Transform.AngleZ, 1);
        h.Tap("downdem1");
        Assert.Equal("-1", Shown(h, "box1")); // digits are unbounded
        // Traced by box: the first goes from -1 up twice to 1, the second from 4 down twice to 2,
        // the third from 0 to 1, and the fourth from 2 up three times to 5, giving 12:15.
        foreach (var b in new[] { "updem1", "updem1", "downdem2", "downdem2", "updem3", "updem4", "updem4", "updem4" }) h.Tap(b);
        h.Run(7f); // the stopped clock stays stopped when the tap count is cleared
        Assert.Equal(90f, h.Get("gio").Transform.AngleZ, 1);
        h.Tap("check");
        AssertWinThenNext(h, 75, 0f, 1.7f);
    }

    [Fact]
    public void Level75_taps_split_across_two_windows_do_not_stop_the_clock()
    {
        var h = Open(75);
        // The two groups add up to exactly Taps, so the clock would stop if the count were carried
        // over the window.
        TapClock(h, rule75a.Taps - 1);
        h.Run(rule75a.Window);
        TapClock(h, 1);
        h.Frame();
        Assert.True(Clock(h).Turning);
    }

    /// <summary>
    /// Each digit is compared by itself. The values 0 and 12 would also make twelve as 0 * 10 + 12,
    /// yet they are refused; such values can be reached because the boxes have no limits.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 5, true)]
    [InlineData(0, 0, 1, 5, true)]
    [InlineData(0, 4, 0, 2, false)]
    [InlineData(1, 2, 1, 6, false)]
    [InlineData(0, 1, 1, 5, false)]
    [InlineData(0, 12, 1, 5, false)]
    public void Level75_the_check_accepts_exactly_12_15_and_00_15(int d1, int d2, int d3, int d4, bool right)
        => Assert.Equal(right, rule75a.IsAnswer(d1, d2, d3, d4));

    // ---- 76 ----

    [Fact]
    public void Level76_the_even_steps_overshoot_33_and_reload()
    {
        var h = Open(76);
        // Three tens and a two make 32, which is still allowed; the next step of two jumps over 33
        // to 34 and fails.
        foreach (var b in new[] { "dem10", "dem10", "dem10", "dem2" }) h.Tap(b);
        Assert.Equal("32", Shown(h, "textbox1"));
        Assert.False(h.IsActive("red"));
        h.Tap("dem2");
        Assert.Equal("34", Shown(h, "textbox1"));
        // The name only picks an object whose identity tells the old scene from the reloaded one.
        // The mark may take up to 3 s to show.
        AssertReload(h, "dem2", within: 3f);
    }

    [Fact]
    public void Level76_the_33_card_dragged_onto_the_screen_makes_33_and_wins()
    {
        var h = Open(76);
        // A counter press comes first, so the card is tried on a counter already in use and must
        // still give 33.
        h.Tap("dem4");
        LevelPlayTest.Drag(h, "cct", new Vector2(0, Level76.DisplayY));
        Assert.Equal("33", Shown(h, "textbox1"));
        Assert.False(h.Get("textne").GetComponent<Text>()!.Enabled);
        Assert.False(h.IsActive("red"));
        AssertWinThenNext(h, 76, 0.7f, 1.7f);
    }

    [Fact]
    public void Level76_a_counter_press_after_the_win_began_still_reloads()
    {
        var h = Open(76);
        LevelPlayTest.Drag(h, "cct", new Vector2(0, Level76.DisplayY));
        // The card has already been dropped, so the press has to override a win in progress: the
        // level reloads instead of moving on.
        h.Tap("dem2");
        AssertReload(h, "dem2", within: 3f);
    }
}
