using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Levels.PartOne;
using Game.Settings;
using Game.Tests.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels;

public class LevelFiftyNineToSixtyEightTests : LevelPlayTest
{
    static readonly Vector3 UpsideDownShake = new(3.5f, 1f, 0);

    /// <summary>The win panel shows within <paramref name="limit"/> seconds and Next opens the following level.</summary>
    static void PanelThenNext(HeadlessHost h, int n, float limit)
    {
        Until(h, "pannel", limit);
        h.Tap("NextLevel").Frame();
        Assert.Equal("level" + (n + 1), h.SceneName);
        Assert.Empty(h.Errors);
    }

    /// <summary>The mark shows after <paramref name="f0"/> and the level opens afresh <paramref name="f1"/> later.</summary>
    static void AssertReload(HeadlessHost h, int n, float f0, float f1, string probe)
    {
        if (f0 > 0)
        {
            h.Run(f0 - 0.1f);
            Assert.False(h.IsActive("red"));
        }
        Until(h, "red", 0.2f);
        h.Run(f1 - 0.1f);
        Assert.True(h.IsActive("red"));
        h.Run(0.2f);
        Assert.Equal("level" + n, h.SceneName);
        Assert.False(h.IsActive("red"));
        Assert.True(h.IsActive(probe));
    }

    public static TheoryData<string> TextIds()
    {
        var ids = new TheoryData<string>();
        foreach (var n in new[] { 59, 61, 62, 63, 64, 65, 66, 67, 68 })
            foreach (var s in new[] { "caption", "hint1", "hint2" }) ids.Add($"level{n}.{s}");
        foreach (var s in new[] { "level59.closes", "level59.check", "level64.magnet", "level64.burn", "level66.break" }) ids.Add(s);
        return ids;
    }

    [Theory]
    [MemberData(nameof(TextIds))]
    public void Every_text_of_these_levels_is_in_all_three_languages(string id) => AssertInAllLanguages(id);

    [Theory]
    [InlineData(18, false)]
    [InlineData(19, true)]
    [InlineData(20, false)]
    [InlineData(7, false)]
    public void Level59_only_nineteen_is_right(int counter, bool right) => Assert.Equal(right, rule59a.Right(counter));

    [Fact]
    public void Level59_the_sign_starts_at_seven_and_nineteen_wins()
    {
        var h = Open(59, (K.rungYN, 1));
        Assert.Equal("7", Shown(h, "textbox1"));
        h.Tap("checkne");
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);
        for (int i = 0; i < 8; i++) h.Tap("downNe");
        Assert.Equal("-1", Shown(h, "textbox1"));
        for (int i = 0; i < 20; i++) h.Tap("upNe");
        Assert.Equal("19", Shown(h, "textbox1"));
        h.Tap("checkne");
        Assert.False(h.IsActive("red"));
        h.Run(0.25f);
        Assert.True(h.IsActive("stick"));
        // A second check, even at 19, is wrong once the win has started.
        h.Tap("checkne");
        Assert.True(h.IsActive("red"));
        h.Run(1.6f);
        Assert.False(h.IsActive("pannel"));
        PanelThenNext(h, 59, 0.2f);
    }

    [Theory]
    [InlineData(0.738f, true)]
    [InlineData(0.7381f, false)]
    [InlineData(0.1f, true)]
    public void Level61_the_cloud_steps_only_up_to_its_ceiling(float scale, bool steps) => Assert.Equal(steps, rule61a3.StepGate(scale));

    [Theory]
    [InlineData(0.6999f, false)]
    [InlineData(0.7f, true)]
    public void Level61_the_cloud_counts_as_grown_from_seven_tenths(float scale, bool grown) => Assert.Equal(grown, rule61a3.IsGrown(scale));

    // Ends with "level61.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level61_stretching_the_cloud_over_the_sun_wins_and_then_the_umbrella_is_harmless()
    {
        var h = Open(61);
        h.Pinch("cloud", 0.3f, 1.6f, 0.6f);
        var scale = h.Get("cloud").Transform.LocalScale.X;
        Assert.InRange(scale, rule61a3.Grown, 0.76f);
        // Spreading further changes nothing past the ceiling.
        h.Pinch("cloud", 0.3f, 1.6f, 0.6f);
        Assert.Equal(scale, h.Get("cloud").Transform.LocalScale.X);
        Drag(h, "rule61a2", At(h, "sun"));
        h.Run(1.3f);
        Assert.True(h.IsActive("stick"));
        Assert.True(ChildActive(h, "cloud", "cb"));
        Assert.False(h.Get("cloud").GetComponent<SpriteRenderer>()!.Enabled);
        h.Run(1.6f);
        Assert.False(h.IsActive("red"));
        PanelThenNext(h, 61, 0.3f);
    }

    [Theory]
    [InlineData("rule61a1", "trai")]
    [InlineData("rule61a2", "phai")]
    public void Level61_a_piece_let_go_on_the_sun_before_the_cloud_has_grown_fails(string piece, string failure)
    {
        var h = Open(61, (K.rungYN, 1));
        Drag(h, piece, At(h, "sun"));
        Assert.True(ChildActive(h, piece, failure));
        Assert.False(h.Get(piece).GetComponent<SpriteRenderer>()!.Enabled);
        AssertReload(h, 61, 2f, 1f, piece);
        Assert.Single(h.Vibrations);
    }

    [Fact]
    public void Level61_the_balloon_fails_even_after_the_cloud_has_won()
    {
        var h = Open(61);
        h.Pinch("cloud", 0.3f, 1.6f, 0.6f);
        Drag(h, "rule61a1", At(h, "sun"));
        Until(h, "red", 2.1f);
        Assert.True(h.IsActive("stick"));
        h.Run(1.1f);
        Assert.False(h.IsActive("stick"));
        Assert.Equal(Level61.CloudStart, h.Get("cloud").Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(34, false)]
    [InlineData(35, true)]
    public void Level62_the_frog_wakes_at_the_thirty_fifth_drop(int drops, bool awake) => Assert.Equal(awake, rule62a.Awake(drops));

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Level62_two_flies_are_a_meal(int eaten, bool fed) => Assert.Equal(fed, rule62a.Fed(eaten));

    // Ends with "level62.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level62_a_sleeping_frog_eats_nothing_but_rain_wakes_it_and_two_flies_win()
    {
        var h = Open(62);
        var fly = At(h, "mekko");
        Drag(h, "frog", fly);
        Assert.True(h.IsActive("mekko"));
        Drag(h, "frog", new Vector2(Level62.RainX, -1f));
        h.Run(9f);
        Assert.Equal(RiddleArt59.Hungry, h.Get("sp").GetComponent<SpriteRenderer>()!.Sprite);
        Drag(h, "frog", fly);
        h.Frame();
        Assert.Null(h.FindAny("mekko"));
        Assert.False(h.IsActive("stick"));
        Drag(h, "frog", At(h, "mekko2"));
        AssertWinThenNext(h, 62, 0.1f, 1.7f);
    }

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

    // Ends with "level64.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level64_burning_the_hay_flashes_and_pulling_the_needle_out_wins()
    {
        var h = Open(64);
        AssertWrongPress(h, "choosefail");
        Drag(h, "rule64a", new Vector2(0.9f, -2.6f));
        AssertWinThenNext(h, 64, 1f, 1.7f);
    }

    [Fact]
    public void Level64_the_magnet_wins_too()
    {
        var h = Open(64);
        h.Tap("chooseright");
        AssertWinThenNext(h, 64, 1f, 1.7f);
    }

    // Ends with "level65.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level65_fish_jump_back_but_the_bowl_set_over_both_wins()
    {
        var h = Open(65);
        var home = At(h, "rule65a1");
        Drag(h, "rule65a1", At(h, "bowl"));
        Assert.Equal(home, At(h, "rule65a1"));
        Drag(h, "rule65a2", At(h, "bowl"));
        h.Run(1f);
        Assert.False(h.IsActive("stick"));
        Drag(h, "bowl", new Vector2(0, Level65.FishY));
        AssertWinThenNext(h, 65, 0.1f, 1.7f);
    }

    [Theory]
    [InlineData(7.01f, 0.81f, true)]
    [InlineData(7f, 0.9f, false)]
    [InlineData(9f, 0.8f, false)]
    public void Level66_the_pour_needs_a_shake_above_seven_upside_down(float squared, float y, bool poured)
    {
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

    // Plays "level67.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level67_each_thing_linked_to_what_heat_turns_it_into_wins()
    {
        var h = Open(67);
        var pictures = new[] { RiddleArt59.Corn, RiddleArt59.Ice, RiddleArt59.Egg };
        for (int j = 0; j < 3; j++) h.DragWorld(LeftShowing(h, pictures[j]), At(h, "R" + j), 0.1f);
        Until(h, "stick", 0.5f);
        PanelThenNext(h, 67, 3f);
    }

    [Fact]
    public void Level67_a_wrong_link_reloads_the_level()
    {
        var h = Open(67);
        var pictures = new[] { RiddleArt59.Ice, RiddleArt59.Corn, RiddleArt59.Egg };
        for (int j = 0; j < 3; j++) h.DragWorld(LeftShowing(h, pictures[j]), At(h, "R" + j), 0.1f);
        Until(h, "red", 0.5f);
        h.Run(3.6f);
        Assert.Equal("level67", h.SceneName);
        Assert.False(h.IsActive("red"));
    }

    /// <summary>The left item whose picture, as the screen shows it, is <paramref name="art"/>.</summary>
    static Vector2 LeftShowing(HeadlessHost h, string art)
    {
        for (int i = 0; i < 3; i++)
            if (h.Get("picture" + i).GetComponent<Image>()!.Sprite == art) return At(h, "L" + i);
        throw new InvalidOperationException(art + " is not shown");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(15, false)]
    public void Level68_only_tiles_one_to_three_are_right(int tile, bool right) => Assert.Equal(right, rule68a.IsRightTile(tile));

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void Level68_the_verdict_comes_with_the_third_tap_or_any_count_past_it(int taps, bool decided) => Assert.Equal(decided, rule68a.Decided(taps));

    // Ends with "level68.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level68_the_three_birds_win_and_later_taps_change_nothing()
    {
        var h = Open(68);
        h.Tap("tich3").Tap("tich1");
        Assert.False(h.IsActive("tich3"));
        h.Tap("tich2");
        h.Tap("tich7");
        AssertWinThenNext(h, 68, 0.7f, 1.7f);
    }

    [Fact]
    public void Level68_a_flyer_among_the_first_three_taps_reloads()
    {
        var h = Open(68, (K.rungYN, 1));
        h.Tap("tich1").Tap("tich4");
        h.Frames(3);
        Assert.False(h.IsActive("red"));
        h.Tap("tich2");
        AssertReload(h, 68, 0f, 1f, "tich4");
        Assert.Single(h.Vibrations);
    }

    [Fact]
    public void Level68_two_taps_in_one_frame_past_the_third_are_judged_on_the_first_three()
    {
        var h = Open(68);
        h.Tap("tich1").Tap("tich2");
        Vector2 third = h.ScreenOf("tich3"), fourth = h.ScreenOf("tich4");
        h.Down(0, third).Down(1, fourth).Frame().Up(0, third).Up(1, fourth).Frame();
        Assert.False(h.IsActive("tich4"));
        AssertWinThenNext(h, 68, 0.7f, 1.7f);
    }
}
