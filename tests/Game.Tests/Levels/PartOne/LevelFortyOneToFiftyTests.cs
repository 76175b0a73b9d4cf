using System.Numerics;
using Engine.Headless;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Levels.PartOne;
using Game.Settings;
using Game.Tests.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels;

public class LevelFortyOneToFiftyTests : LevelPlayTest
{
    static void PanelThenNext(HeadlessHost h, int n)
    {
        Assert.False(h.IsActive("pannel"));
        h.Run(1.75f);
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level" + (n + 1), h.SceneName);
        Assert.Empty(h.Errors);
    }

    public static TheoryData<string> TextIds()
    {
        var ids = new TheoryData<string>();
        for (int n = 41; n <= 50; n++)
            foreach (var s in new[] { "caption", "hint1", "hint2" }) ids.Add($"level{n}.{s}");
        foreach (var s in new[] { "level41.drop", "level42.bonus", "level42.received", "level42.gotKey", "level46.food",
                     "level46.coins", "level48.check", "level50.copy", "level50.copied" })
            ids.Add(s);
        return ids;
    }

    [Theory]
    [MemberData(nameof(TextIds))]
    public void Every_text_of_these_levels_is_in_all_three_languages(string id) => AssertInAllLanguages(id);

    [Theory]
    [InlineData(0.48f, false)]
    [InlineData(0.481f, true)]
    [InlineData(-0.9f, false)]
    public void Level41_only_a_tilt_strictly_past_the_threshold_switches_the_push_on(float x, bool pushes)
        => Assert.Equal(pushes, rule41.Pushes(x));

    // Plays "level41.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level41_a_drop_with_the_phone_tilted_right_lands_in_the_basket()
    {
        var h = Open(41);
        h.Tilt(new Vector3(0.6f, -0.8f, 0));
        h.Tap("cat");
        h.Upright();
        Until(h, "stick", 2.5f);
        Assert.False(h.Get("ball").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        PanelThenNext(h, 41);
    }

    [Fact]
    public void Level41_a_flat_drop_lands_in_the_puddle_and_tilting_afterwards_changes_nothing()
    {
        var h = Open(41, (K.rungYN, 1));
        h.Tap("cat");
        h.Tilt(new Vector3(1f, -0.2f, 0));
        for (int i = 0; i < h.FramesFor(2.5f) && !h.IsActive("red"); i++) h.Frame();
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);
        h.Run(2f);
        Assert.False(h.IsActive("stick"));
    }

    [Theory]
    [InlineData(14.5f, "14")]
    [InlineData(15.5f, "16")]
    [InlineData(14.6f, "15")]
    [InlineData(-0.4f, "0")]
    [InlineData(-0.6f, "-1")]
    public void Level42_the_counter_shows_whole_numbers_rounded_half_to_even(float value, string shown)
        => Assert.Equal(shown, rule42a.Shown(value));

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
        for (int i = 0; i < 20 && !h.IsActive("congck"); i++) h.Tap("tangdem");
        Assert.True(h.IsActive("congck"));
        Assert.True(h.IsActive("congra"));
        Assert.False(h.IsActive("hien1lan"));
        Assert.Equal(4, h.Prefs.GetInt(K.chiakhoa));
        Assert.Equal(1, h.Prefs.GetInt(rule42a.nhanck));
        Assert.Contains("bonuskey", h.Sounds);
        for (int i = 0; i < 10; i++) h.Tap("tangdem");
        Assert.Equal(4, h.Prefs.GetInt(K.chiakhoa));

        h.Tap("restart").Frame().Frame();
        Assert.Equal("level42", h.SceneName);
        Assert.True(h.IsActive("congra"));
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
        for (int i = h.FramesFor(3f); i > 0; i--)
        {
            h.Frame();
            Assert.False(Shown(h, "textboxx").StartsWith('-'), "the count ran below 0");
        }
        Assert.Equal("0", Shown(h, "textboxx"));
        h.Tap("tangdem");
        Assert.Equal("1", Shown(h, "textboxx"));
    }

    [Fact]
    public void Level43_a_wrong_pole_sends_the_animal_back_and_both_at_home_win()
    {
        var h = Open(43);
        var penguin = At(h, "penguin");
        h.DragWorld(penguin, At(h, "northSpot"));
        Assert.Equal(penguin, At(h, "penguin"));
        Assert.Contains("wrong", h.Sounds);
        h.DragWorld(penguin, At(h, "southSpot"));
        Assert.Equal(At(h, "southSpot"), At(h, "penguin"));
        h.Run(3f);
        Assert.False(h.IsActive("stick"));
        h.DragWorld(At(h, "polarbear"), At(h, "northSpot"));
        h.Run(0.15f);
        Assert.True(h.IsActive("stick"));
        h.Run(2.6f);
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level44", h.SceneName);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Level44_a_shake_counts_only_while_the_trunk_has_been_held_past_its_time()
    {
        var h = Open(44);
        var trunk = h.ScreenOf("tree");
        h.Shake(0.3f);
        h.Down(0, trunk).Frame();
        h.Frames(h.FramesFor(1f));
        h.Shake(0.1f); // about 1.1 s held: too early
        h.Up(0, trunk).Frame();
        h.Run(1.5f);
        Assert.False(h.IsActive("stick"));

        h.Down(0, trunk).Frame();
        h.Frames(h.FramesFor(1.1f)); // lifting reset the hold: this is only 1.1 s again
        h.Shake(0.05f);
        Assert.False(h.IsActive("fallen"));
        h.Frames(h.FramesFor(0.2f));
        h.Shake(0.2f);
        h.Up(0, trunk).Frame();
        for (int i = 1; i <= 5; i++) Assert.True(ChildActive(h, "apple" + i, "fallen"));
        AssertWinThenNext(h, 44, 1.3f, 1.7f);
    }

    [Theory]
    [InlineData(45)]
    [InlineData(49)]
    public void The_runners_waiting_in_their_holes_go_when_their_lanes_first_copies_come_out(int level)
    {
        var h = Open(level);
        string[] waiting = ["mouse1", "mouse2", "mouse3"];
        Assert.All(waiting, w => Assert.True(h.IsActive(w), w));
        h.Run(2f); // past every lane's first period (1.5, 1 and 1.3 s)
        Assert.All(waiting, w => Assert.False(h.IsActive(w), w));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Level45_the_box_wakes_after_three_seconds_and_catching_a_computer_mouse_wins()
    {
        var h = Open(45);
        var box = At(h, "dichuyenhop");
        Drag(h, "dichuyenhop", new Vector2(0, 1));
        Assert.Equal(box, At(h, "dichuyenhop"));
        h.Run(2.5f);
        Drag(h, "dichuyenhop", new Vector2(-1f, -0.2f));
        Until(h, "stick", 6f);
        PanelThenNext(h, 45);
    }

    [Fact]
    public void Level45_catching_a_live_mouse_first_reloads_in_slow_motion_and_restores_the_time_scale()
    {
        var h = Open(45, (K.rungYN, 1));
        h.Run(3.1f);
        Drag(h, "dichuyenhop", new Vector2(-0.5f, -1f));
        for (int i = 0; i < h.FramesFor(6f) && !h.IsActive("red"); i++) h.Frame();
        Assert.True(h.IsActive("red"));
        Assert.Equal(rule45a.SlowScale, h.Engine.Time.TimeScale);
        Assert.Single(h.Vibrations);
        h.Run(0.8f);
        Assert.True(h.IsActive("red"));
        h.Run(0.5f);
        Assert.Equal("level45", h.SceneName);
        Assert.False(h.IsActive("red"));
        Assert.Equal(1f, h.Engine.Time.TimeScale);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Level45_the_cat_eats_the_live_mice_it_meets()
    {
        var h = Open(45);
        h.Run(3.1f);
        Drag(h, "dichuyenco", new Vector2(0.5f, -1.8f));
        h.Run(6f);
        Assert.DoesNotContain(h.Engine.FindWithTag("cct"), m => m.Transform.Position.Y < -1.5f && m.Transform.Position.X < 0f);
        Assert.False(h.IsActive("red"));
    }

    // Ends with "level46.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level46_food_flashes_and_both_coins_and_the_dropped_coin_win()
    {
        var h = Open(46);
        AssertWrongPress(h, "choosefail");
        Drag(h, "coin", At(h, "piggy"));
        AssertWinThenNext(h, 46, 0.1f, 1.7f);

        h = Open(46);
        h.Tap("chooseright");
        AssertWinThenNext(h, 46, 0f, 1.7f);
    }

    // Ends with "level47.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level47_zero_is_wrong_and_a_shake_brings_out_the_bird_and_the_answer_one()
    {
        var h = Open(47);
        Assert.False(h.IsActive("check"));
        AssertWrongPress(h, "chonsai");
        h.Shake(0.2f);
        Assert.True(h.IsActive("bird"));
        Assert.True(h.IsActive("check"));
        Assert.False(h.IsActive("chonsai"));
        h.Tap("check");
        AssertWinThenNext(h, 47, 0f, 1.7f);
    }

    [Theory]
    [InlineData(23, true)]
    [InlineData(7, false)]
    [InlineData(30, false)]
    [InlineData(-23, false)]
    public void Level48_only_exactly_23_is_the_answer(int value, bool right) => Assert.Equal(right, rule48.IsAnswer(value));

    // Ends with "level48.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level48_checking_at_30_flashes_and_keeps_the_count_and_23_wins()
    {
        var h = Open(48);
        AssertWrongPress(h, "check");
        Assert.Equal("30", Shown(h, "textbox1"));
        h.Tap("uplen");
        for (int i = 0; i < 8; i++) h.Tap("dixuong");
        Assert.Equal("23", Shown(h, "textbox1"));
        h.Tap("check");
        AssertWinThenNext(h, 48, 0f, 1.7f);
    }

    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(1.51f, true)]
    [InlineData(-2f, false)]
    public void Level49_a_jolt_is_z_strictly_past_one_and_a_half(float z, bool jolt) => Assert.Equal(jolt, rule49a.Jolts(new Vector3(0, -1, z)));

    [Fact]
    public void Level49_mice_come_and_go_and_a_jolt_wins()
    {
        var h = Open(49);
        h.Run(20f);
        Assert.False(h.IsActive("stick"));
        // The copies remove themselves past the far edge, so the lanes hold only what is crossing.
        Assert.InRange(h.Engine.FindAllOf<Runner>().Count(), 1, 25);
        h.Tilt(new Vector3(0, -1, 2f)).Frame();
        h.Upright();
        Assert.True(h.IsActive("toi"));
        AssertWinThenNext(h, 49, 2.5f, 1.7f);
    }

    [Fact]
    public void Level50_a_short_press_resets_and_the_pencil_never_starts_the_hold()
    {
        var h = Open(50);
        h.Hold("password", 2f);
        h.Hold("password", 2f);
        Assert.False(h.IsActive("t50"));
        // The pencil dragged onto the password and held there for longer than the hold.
        var word = h.ScreenOf("password");
        h.Down(0, h.ScreenOf("rule50a1")).Frame();
        h.Move(0, word).Frame();
        h.Frames(h.FramesFor(3.2f));
        h.Up(0, word).Frame();
        Assert.False(h.IsActive("t50"));
    }

    // Plays "level50.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level50_a_long_press_brings_up_copy_and_copying_wins()
    {
        var h = Open(50);
        h.Hold("password", 2.9f);
        Assert.True(h.IsActive("t50"));
        h.Tap("copy");
        Assert.True(h.IsActive("a1"));
        Assert.True(h.IsActive("t51"));
        AssertWinThenNext(h, 50, 1.5f, 1.7f);
    }
}
