using System.Numerics;
using Engine.Headless;
using Game.Levels.PartOne;
using Game.Tests.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels;

public class LevelThirtyOneToFortyTests : LevelPlayTest
{
    /// <summary>One finger from the first point through the others at a steady pace, resting at each corner, then up.</summary>
    static HeadlessHost Path(HeadlessHost h, params Vector2[] points)
    {
        h.Down(0, h.ScreenOfWorld(points[0])).Frame();
        for (int k = 1; k < points.Length; k++)
        {
            int n = Math.Max(1, h.FramesFor(Vector2.Distance(points[k - 1], points[k]) / 5f));
            for (int i = 1; i <= n; i++) h.Move(0, h.ScreenOfWorld(Vector2.Lerp(points[k - 1], points[k], i / (float)n))).Frame();
            h.Frames(h.FramesFor(0.2f));
        }
        return h.Up(0, h.ScreenOfWorld(points[^1])).Frame();
    }

    static string Text(HeadlessHost h, string name) => h.Get(name).GetComponent<Engine.UI.Text>()!.Value;

    /// <summary>The basket along the empty lane between the rows to the apple, which it catches.</summary>
    internal static void Catch(HeadlessHost h, string apple)
    {
        while (!h.IsActive(apple)) h.Frame();
        var from = At(h, "basket");
        var to = At(h, apple);
        Path(h, from, new(from.X, Level31.Lane), new(to.X, Level31.Lane), to);
        Assert.False(h.IsActive(apple));
    }

    [Fact]
    public void Level31_six_good_apples_caught_in_time_win()
    {
        var h = Open(31);
        Assert.Equal("6", Text(h, "textbox1"));
        for (int k = 1; k <= 6; k++)
        {
            Catch(h, "tt" + k);
            Assert.Equal((6 - k).ToString(), Text(h, "textbox1"));
        }
        Assert.True(h.Get("basket").GetComponent<rule31a>()!.time1 < rule31a.TimeLimit);
        AssertWinThenNext(h, 31, 0f, 1.7f);
    }

    [Fact]
    public void Level31_a_wormy_apple_adds_one_and_the_time_out_reloads_the_level()
    {
        var h = Open(31);
        Catch(h, "pp1");
        Assert.Equal("7", Text(h, "textbox1"));
        var script = h.Get("basket").GetComponent<rule31a>()!;
        while (script.time1 <= rule31a.TimeLimit) h.Frame();
        h.Frame();
        Assert.True(h.IsActive("red"));
        Assert.False(h.IsActive("p3")); // the last apples are still to come: at most fifteen have appeared
        h.Run(1.05f);
        Assert.Equal("level31", h.SceneName);
        Assert.False(h.IsActive("red"));
        Assert.Equal("6", Text(h, "textbox1"));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Level31_the_worms_hide_from_three_to_thirteen_seconds()
    {
        var h = Open(31);
        bool Worm() => h.FindAny("pp1")!.Child("worm")!.ActiveSelf;
        h.Run(2.9f);
        Assert.True(Worm());
        h.Run(0.2f);
        Assert.False(Worm());
        h.Run(9.8f);
        Assert.False(Worm());
        h.Run(0.2f);
        Assert.True(Worm());
    }

    // Ends with "level33.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level33_a_bush_comes_away_first_and_mekko_brought_to_his_mum_wins()
    {
        var h = Open(33);
        var mum = At(h, "mum");
        Drag(h, "bush3", mum); // the bush on top is taken, not Mekko; a bush is no Mekko
        h.Run(0.3f);
        Assert.False(h.IsActive("stick"));
        Assert.True(Vector2.Distance(new(2.15f, -1.95f), At(h, "mekko")) < 0.05f);
        Drag(h, "bush3", new(1.5f, 0.2f));
        Drag(h, "mekko", mum);
        AssertWinThenNext(h, 33, 0f, 1.7f);
    }

    // Ends with "level34.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level34_the_fan_does_nothing_and_the_sun_behind_the_hills_brings_the_storm()
    {
        var h = Open(34);
        var hills = At(h, "hills");
        Drag(h, "fan", hills);
        h.Run(3f);
        Assert.False(h.IsActive("stick"));
        Drag(h, "sun", hills);
        Assert.True(h.IsActive("mayden"));
        Assert.Contains("wind", h.Sounds);
        h.Run(0.55f);
        Assert.True(h.IsActive("toimit"));
        Assert.False(h.IsActive("stick"));
        AssertWinThenNext(h, 34, 2.5f, 1.7f);
    }

    // Ends with "level32.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level32_mekko_lands_floats_and_dragged_into_the_window_wins_once()
    {
        var h = Open(32);
        h.Run(2.1f);
        var body = h.BodyOf("mekko");
        Assert.Equal(0f, body.GravityScale);
        Assert.InRange(At(h, "mekko").Y, -1.7f, -1.5f); // on the ground
        var window = At(h, "window");
        Drag(h, "mekko", window + new Vector2(-1.6f, 0.3f));
        Assert.InRange(At(h, "mekko").Y, -0.1f, 0.1f); // weightless: he stays where he was left
        Drag(h, "mekko", window);
        Assert.True(h.IsActive("stick"));
        Drag(h, "mekko", window + new Vector2(-1.6f, 0.3f));
        Drag(h, "mekko", window); // a second entry starts nothing
        h.Run(1.7f);
        Assert.True(h.IsActive("pannel"));
        Assert.Single(h.Sounds, "tick");
        h.Tap("NextLevel").Frame();
        Assert.Equal("level33", h.SceneName);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void Level32_four_knocks_bring_the_note_and_stop_mekko_and_its_button_wins(int rungYN, int pulses)
    {
        var h = Open(32, (K.rungYN, rungYN));
        h.Run(2.1f);
        for (int i = 0; i < 3; i++) h.Tap("cham");
        Assert.False(h.IsActive("tt"));
        h.Tap("cham");
        Assert.True(h.IsActive("tt"));
        Assert.Contains("knock", h.Sounds);
        Assert.Equal(pulses, h.Vibrations.Count);
        var before = At(h, "mekko");
        Drag(h, "mekko", At(h, "window"));
        Assert.True(Vector2.Distance(before, At(h, "mekko")) < 0.05f);
        h.Tap("chooseright");
        AssertWinThenNext(h, 32, 0f, 1.7f);
    }

    [Fact]
    public void Level32_breaking_the_door_flashes_the_mark()
    {
        var h = Open(32, (K.rungYN, 1));
        h.Tap("choosefail").Frame();
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);
    }

    static void Type(HeadlessHost h, string keys)
    {
        foreach (var c in keys) h.Tap(c switch { 'x' => "delete", '?' => "check", _ => "cong" + c });
    }

    [Fact]
    public void Level36_the_sum_cannot_be_typed_a_wrong_code_flashes_and_stays_and_the_dice_code_wins()
    {
        var h = Open(36);
        Type(h, "345621?");
        h.Frame();
        Assert.Equal("345621", Text(h, "textbox1"));
        AssertFlash(h, "red", 1f);
        Type(h, "x46325?");
        AssertWinThenNext(h, 36, 0f, 1.7f);
    }

    [Theory]
    [InlineData(34562, true)]
    [InlineData(34625, true)]
    [InlineData(35462, true)]
    [InlineData(43562, true)]
    [InlineData(43625, true)]
    [InlineData(46235, true)]
    [InlineData(46325, true)]
    [InlineData(46352, true)]
    [InlineData(46253, false)]
    [InlineData(345621, false)]
    [InlineData(20, false)]
    [InlineData(0, false)]
    public void Level36_accepts_exactly_its_eight_numbers(int number, bool accepted) => Assert.Equal(accepted, rule36.IsAccepted(number));

    [Fact]
    public void Level36_a_long_number_wraps_around_as_the_display_shows()
    {
        int n = 0;
        foreach (var d in "2147483647") n = rule36.Append(n, d - '0');
        Assert.Equal(int.MaxValue, n);
        Assert.Equal(unchecked(int.MaxValue * 10 + 1), rule36.Append(n, 1));
        var h = Open(36);
        Type(h, "7777777777");
        h.Frame();
        Assert.Equal(unchecked(777777777 * 10 + 7).ToString(), Text(h, "textbox1"));
    }

    [Fact]
    public void Level37_the_cot_counts_only_after_the_cat_has_left_it()
    {
        var h = Open(37);
        var cot = At(h, "cot");
        Assert.True(h.IsActive("wish"));
        Drag(h, "teddy", cot + new Vector2(-0.9f, 0.3f));
        Assert.False(h.IsActive("wish")); // the teddy left its shelf
        Drag(h, "baby", cot + new Vector2(-0.9f, -0.4f));
        h.Run(2f);
        Assert.False(h.IsActive("stick"));
        Drag(h, "cat", new(1.6f, -2.5f));
        h.Run(0.35f);
        Assert.True(h.IsActive("zzz"));
        Assert.True(h.IsActive("moon"));
        AssertWinThenNext(h, 37, 1.6f - 0.35f, 1.7f);
    }

    // Ends with "level39.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level39_the_blind_answers_flash_and_the_torch_shows_the_mouse()
    {
        var h = Open(39);
        AssertWrongPress(h, "chooseF");
        AssertWrongPress(h, "but2");
        Assert.False(h.IsActive("but"));
        Drag(h, "torch", At(h, "hole"));
        h.Frames(2);
        Assert.True(h.IsActive("mouse"));
        Assert.True(h.IsActive("glow"));
        Assert.False(h.IsActive("but2"));
        h.Tap("but");
        AssertWinThenNext(h, 39, 0f, 1.7f);
    }

    [Fact]
    public void Level40_dropped_at_once_the_egg_breaks_and_a_later_nest_landing_does_not_win()
    {
        var h = Open(40);
        h.Tap("cat");
        h.Run(1.2f);
        Assert.True(h.IsActive("red"));
        Assert.False(h.Get("egg").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        h.Run(1f);
        Assert.False(h.IsActive("red"));
        h.Run(3f);
        Assert.False(h.IsActive("stick"));
    }

    [Fact]
    public void Level40_the_egg_dragged_over_the_nest_and_dropped_wins()
    {
        var h = Open(40);
        Drag(h, "egg", At(h, "nest") + new Vector2(0, 3.5f));
        h.Tap("cat");
        h.Run(1.2f);
        Assert.False(h.IsActive("red"));
        AssertWinThenNext(h, 40, 0f, 1.7f);
    }

    /// <summary>
    /// Wherever the egg is let fall from, the drop ends: an egg that misses both grounds (beside the nest on a phone
    /// turned on its side, where the view is wider than the grounds) still breaks and shows the mark.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 4.5f, 1.3f)] // beside the nest
    [InlineData(1920, 1080, -5f, 2f)] // beyond the rocks
    [InlineData(2400, 1080, 8.5f, -1f)] // a long phone, far out and low
    public void Level40_on_a_phone_turned_on_its_side_an_egg_dropped_past_both_grounds_still_breaks(float width, float height, float x, float y)
    {
        var h = Open(40);
        h.Engine.SetScreenSize(width, height);
        h.Frame();
        Drag(h, "egg", new Vector2(x, y));
        h.Tap("cat");
        Assert.True(RunUntilActive(h, "red", 4f), "the egg fell away with no ending");
        Assert.False(h.IsActive("stick"));
    }

    /// <summary>A pointer drag of a slot piece, dropped a little off the point so the slot's reach is used.</summary>
    static void Drop(HeadlessHost h, string piece, Vector2 at) => h.DragWorld(At(h, piece), at + new Vector2(0.1f, -0.1f), 0.2f);

    // Ends with "level35.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level35_fewest_legs_to_most_with_the_ant_last_wins()
    {
        var h = Open(35);
        Drop(h, "sun", new(Level35.SlotX(0), Level35.SlotRow + 1.5f)); // near no slot: back to the sky
        Assert.Equal(new Vector2(1.9f, 2.1f), At(h, "sun"));
        // Pieces keep their first names; they show the snake, hen, dog and ant (0, 2, 4 and 6 legs).
        string[] order = ["ant", "cat", "elephant", "sun"];
        for (int i = 0; i < 4; i++) Drop(h, order[i], new(Level35.SlotX(i), Level35.SlotRow));
        Assert.True(h.IsActive("finishManager"));
        h.Run(0.15f);
        Assert.True(h.IsActive("stick"));
        h.Run(2.6f);
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level36", h.SceneName);
    }

    [Fact]
    public void Level35_the_six_legged_ant_first_fails_once_the_row_is_full_and_reloads()
    {
        var h = Open(35);
        string[] order = ["sun", "ant", "cat", "elephant"];
        for (int i = 0; i < 3; i++) Drop(h, order[i], new(Level35.SlotX(i), Level35.SlotRow));
        h.Run(0.5f);
        Assert.False(h.IsActive("red")); // judged only when every slot is filled
        Drop(h, order[3], new(Level35.SlotX(3), Level35.SlotRow));
        h.Run(0.15f);
        Assert.True(h.IsActive("red"));
        h.Run(3.6f);
        Assert.False(h.IsActive("red"));
        Assert.Equal(new Vector2(1.9f, 2.1f), At(h, "sun")); // reloaded
    }

    [Theory]
    [InlineData("caterpillar", "chick", true)]
    [InlineData("chick", "caterpillar", false)]
    public void Level38_each_baby_to_its_mum(string toButterfly, string toHen, bool wins)
    {
        var h = Open(38);
        Drop(h, toButterfly, At(h, "duck")); // the duck takes no baby
        Assert.False(h.IsActive("finishManager") || h.IsActive("failManager"));
        Drop(h, toButterfly, At(h, "blackTranObject1"));
        Drop(h, toHen, At(h, "blackTranObject2"));
        h.Run(0.15f);
        Assert.Equal(wins, h.IsActive("stick"));
        Assert.Equal(!wins, h.IsActive("red"));
        if (!wins) return;
        h.Run(2.6f);
        h.Tap("NextLevel").Frame();
        Assert.Equal("level39", h.SceneName);
    }
}
