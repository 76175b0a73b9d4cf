/*
 * Plays levels 10 to 14 in a headless host and checks what wins, what flashes a mark and what
 * reloads. A test opens a level through a helper inherited from LevelPlayTest, sends taps, drags
 * or tilts, advances simulated time, then reads object states, sounds and vibrations. Steps within
 * a test share one running scene, so their order and the time already spent matter to later
 * checks. Three theories call the rule classes directly or look up texts without playing a level.
 * PopFree and Line hold the moves that several tests repeat.
 */
using System.Numerics;
using Engine.Headless;
using Game.Levels.PartOne;
using Game.Tests.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels;

public class LevelTenToFourteenTests : LevelPlayTest
{
    /// <summary>
    /// Gravity with its sign turned round: an upright phone has y = -1, as in the level 12 tilt
    /// below, so y = +1 means the top points down.
    /// </summary>
    static readonly Vector3 UpsideDown = new(0, 1, 0);

    /// <summary>
    /// Counts the plays of a clip since the level was opened, so a sound that must come once can be
    /// told from one that repeats.
    /// </summary>
    static int Count(HeadlessHost h, string clip) => h.Sounds.Count(s => s == clip);

    // Ends with "level10.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level10_both_helpers_flash_their_own_mark_silently_and_the_phone_upside_down_wins_once()
    {
        // Vibration is switched on here; with it off, the check that the helpers cause no pulse
        // would pass whatever they did.
        var h = Open(10, (K.rungYN, 1));
        h.Tap("Failroi");
        Assert.True(h.IsActive("red1"));
        Assert.False(h.IsActive("red2"));
        AssertFlash(h, "red1", 1.1f);
        h.Tap("Failroi1");
        Assert.False(h.IsActive("red1"));
        AssertFlash(h, "red2", 1.1f);
        Assert.Empty(h.Vibrations);

        // The tilt is not undone, so the phone stays inverted through the win wait; one vibration
        // and one "tick" at the end show the rule does not fire again while held.
        h.Tilt(UpsideDown).Frame();
        Assert.Single(h.Vibrations);
        AssertWinThenNext(h, 10, 0.3f, 2.2f);
        Assert.Single(h.Vibrations); // held upside down all along
        Assert.Equal(1, Count(h, "tick"));
    }

    /// <summary>
    /// Pops the four untied balloons, t1 to t4, and leaves t5, which the anchor holds.
    /// </summary>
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
        // With lift false the finger stays down, so the anchor is off the ground but not released.
        // The next drag brings it back before lifting, which shows that the place of release
        // decides, not having left the ground.
        Drag(h, "anchor", ground + new Vector2(-1.5f, 0.3f), lift: false);
        Drag(h, "anchor", ground); // back on the ground before letting go: still tied
        h.Tap("t5");
        Assert.True(h.IsActive("t5"));

        Drag(h, "anchor", ground + new Vector2(-1.5f, 0.3f));
        // One more frame passes before the button is read, and the win wait below likewise allows
        // one frame on top of its 0.2 s.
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
        // The mark comes after a delay of up to 0.2 s, so it must still be hidden right after the
        // tap.
        Assert.False(h.IsActive("red"));
        h.Run(0.2f);
        AssertFlash(h, "red", 1.1f);
        Assert.Single(h.Vibrations);
    }

    [Fact]
    public void Level11_the_countdown_running_out_shows_the_mark_and_reloads()
    {
        var h = Open(11, (K.rungYN, 1));
        // Popping t1 leaves a trace that only a reload removes: the scene is called "level11"
        // before and after, so the balloon's return is the real proof.
        h.Tap("t1");
        h.Run(9.5f);
        Assert.False(h.IsActive("red"));
        // 9.5 + 0.6 = 10.1 s, just past the ten-second limit, while the check before it was still
        // inside.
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
        // Both fingers land on t5 in the same frame, 30 pixels apart on each axis, and lift in the
        // same frame, so two presses compete for one balloon.
        h.Down(0, a).Down(1, b).Frame().Up(0, a).Up(1, b).Frame();
        Assert.False(h.IsActive("t5"));
        // Twelve seconds outlast the ten-second countdown; the panel still being open shows that
        // the win stopped it.
        h.Run(12f);
        Assert.True(h.IsActive("pannel"));
        Assert.Equal("level11", h.SceneName);
        Assert.False(h.IsActive("red"));
    }

    /// <summary>
    /// Ties go to the even number: 9.5 gives 10 but 8.5 gives 8, and -1.5 gives -2. Values that
    /// round to zero from below, such as -0.3, must show "0" without a minus sign.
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

    /// <summary>
    /// Both conditions are needed: the count must be exactly 7, sign included, and the shake must
    /// have happened.
    /// </summary>
    [Theory]
    [InlineData(7, true, true)]
    [InlineData(7, false, false)]
    [InlineData(6, true, false)]
    [InlineData(8, true, false)]
    [InlineData(-7, true, false)]
    public void Level12_only_seven_after_a_shake_is_right(int count, bool shaken, bool right)
        => Assert.Equal(right, rule12.IsRight(count, shaken));

    /// <summary>
    /// The squared length is compared, and strictly: 3² + 1² = 10 is not enough, while 3.01² + 1² =
    /// 10.0601 is.
    /// </summary>
    [Theory]
    [InlineData(3f, false)]     // |a|² exactly 10
    [InlineData(3.01f, true)]
    public void Level12_the_shake_must_pass_ten(float sideways, bool shaken)
    {
        var h = Open(12);
        // The count is put right first, so the shake alone decides between the win and the mark.
        for (int i = 0; i < 7; i++) h.Tap("upNe");
        h.Tilt(new Vector3(sideways, -1, 0)).Frame().Upright().Frame();
        Assert.Equal(shaken, h.IsActive("gamene"));
        h.Tap("checkne");
        Assert.Equal(!shaken, h.IsActive("red"));
        h.Run(0.25f);
        Assert.Equal(shaken, h.IsActive("stick"));
    }

    [Fact]
    public void Level12_seven_is_wrong_until_the_tree_is_shaken_and_right_after()
    {
        var h = Open(12, (K.rungYN, 1));
        // Eight up and one down make 7, which also proves that the down button subtracts.
        for (int i = 0; i < 8; i++) h.Tap("upNe");
        h.Tap("downNe");
        Assert.Equal("7", h.Get("textbox1").GetComponent<Engine.UI.Text>()!.Value);
        h.Tap("checkne");
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);

        Assert.False(h.IsActive("gamene"));
        // The wrong press did not spoil the count: it is still 7, so after the shake the same
        // button wins without further taps.
        h.Shake(0.3f);
        Assert.True(h.IsActive("gamene"));
        Assert.Equal(h.FramesFor(0.3f), Count(h, "falling")); // once in every shaking frame
        h.Tap("checkne");
        AssertWinThenNext(h, 12, 0.2f, 1.8f);
    }

    // Ends with "level13.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level13_the_iron_flashes_at_once_and_neither_wins()
    {
        var h = Open(13, (K.rungYN, 1));
        h.Tap("falsene");
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);
        h.Tap("dungne");
        AssertWinThenNext(h, 13, 0.1f, 1.9f);
    }

    /// <summary>
    /// Drags the bodies in the order given to slot1, slot2 and so on. Positions are read just
    /// before each drag, so the pieces may start anywhere.
    /// </summary>
    static void Line(HeadlessHost h, params string[] bodies)
    {
        for (int i = 0; i < bodies.Length; i++) h.DragWorld(At(h, bodies[i]), At(h, "slot" + (i + 1)));
    }

    [Fact]
    public void Level14_the_sizes_as_drawn_fail_and_reload()
    {
        var h = Open(14);
        Line(h, "sun", "moon", "earth");
        // The last piece sits exactly on its slot, so the row is full and the failure below comes
        // from the order, not from a missed drop.
        Assert.Equal(At(h, "slot3"), At(h, "earth"));
        h.Run(0.15f);
        Assert.True(h.IsActive("red"));
        Assert.False(h.IsActive("stick"));
        h.Run(3.5f);
        Assert.Equal("level14", h.SceneName);
        Assert.False(h.IsActive("red"));
        // The scene name is the same after a reload, so the earth being off its slot is what shows
        // the pieces were put back.
        Assert.NotEqual(At(h, "slot3"), At(h, "earth"));
    }

    // Ends with "level14.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level14_moon_earth_sun_wins()
    {
        var h = Open(14);
        var earth = At(h, "earth");
        h.DragWorld(earth, new Vector2(0, 0.8f)); // let go away from the slots: back to its start
        Assert.Equal(earth, At(h, "earth"));
        Line(h, "moon", "earth", "sun");
        h.Run(0.15f);
        Assert.True(h.IsActive("stick"));
        h.Run(2.6f);
        Assert.True(h.IsActive("pannel"));
        Assert.False(h.IsActive("red"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level15", h.SceneName);
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// Yields 44 ids: three for each of the ten levels, plus 14 texts that belong to single levels.
    /// A new text of the second kind must be added to this list by hand or it goes unchecked.
    /// </summary>
    public static TheoryData<string> TextIds()
    {
        var ids = new TheoryData<string>();
        for (int n = 10; n <= 19; n++)
            foreach (var s in new[] { "caption", "hint1", "hint2" }) ids.Add($"level{n}.{s}");
        foreach (var s in new[] { "level10.lullaby", "level10.lights", "level11.more", "level12.check", "level13.iron", "level13.same",
            "level15.one", "level15.twelve", "level16.open", "level16.message1", "level16.message2", "level16.message3",
            "level16.message4", "level17.squeeze" })
            ids.Add(s);
        return ids;
    }

    [Theory]
    [MemberData(nameof(TextIds))]
    public void Every_text_of_levels_10_to_19_is_in_all_three_languages(string id) => AssertInAllLanguages(id);
}
