using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.UI;
using Game.Levels.PartOne;
using Game.Settings;
using Game.Tests.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels;

public class LevelSeventySevenToEightyFourTests : LevelPlayTest
{
    // Ends with "level77.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level77_the_counter_is_never_consulted_nine_wins_at_a_negative_count()
    {
        var h = Open(77);
        h.Tap("demplus").Tap("demminus").Tap("demminus").Frame();
        var counter = h.Get("Canvas").GetComponent<rule77a>()!;
        Assert.Equal(-1, counter.Count);
        Assert.Equal("-1", counter.textbox!.Value);
        Assert.Equal(3, h.Sounds.Count(s => s == "click"));
        AssertWrongPress(h, "choosefail");
        AssertWrongPress(h, "choosefail2");
        h.Tap("chooseright");
        AssertWinThenNext(h, 77, 0f, 1.7f);
    }

    [Theory]
    [InlineData(77, 1)]
    [InlineData(78, 0)] // level 78's mark never vibrates, even with vibration on
    [InlineData(79, 1)]
    [InlineData(84, 1)]
    public void Wrong_marks_vibrate_only_where_the_level_does(int level, int pulses)
    {
        var h = Open(level, (K.rungYN, 1));
        h.Tap("choosefail").Frame();
        Assert.True(h.IsActive("red"));
        Assert.Equal(pulses, h.Vibrations.Count);
    }

    // Ends with "level78.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level78_the_ship_squeezed_outside_the_bottle_wins_once_the_bottle_is_over_it()
    {
        var h = Open(78);
        var ship = h.Get("ship").GetComponent<rule78a>()!;
        Pinch(h, "ship", 0.3f, 1.9f, 2); // spreading never grows it
        Assert.Equal(1f, ScaleX(h, "ship"));
        Pinch(h, "ship", 1.9f, 0.1f, 2);
        Assert.InRange(ScaleX(h, "ship"), rule78a.Floor - 0.03f, rule78a.Small);
        Assert.True(ship.kt);
        h.Run(0.5f);
        Assert.False(h.IsActive("stick"));
        LevelPlayTest.Drag(h, "bottle", At(h, "ship"));
        Assert.True(ship.Inside);
        Assert.True(RunUntilActive(h, "stick", 0.2f));
        Assert.False(h.Get("sp").GetComponent<SpriteRenderer>()!.Enabled);
        AssertWinThenNext(h, 78, 0f, 1.7f);
    }

    [Fact]
    public void Level78_the_bottle_over_the_big_ship_waits_for_the_squeeze_and_leaving_it_disarms()
    {
        var h = Open(78);
        var ship = h.Get("ship").GetComponent<rule78a>()!;
        LevelPlayTest.Drag(h, "bottle", At(h, "ship"));
        Assert.True(ship.Inside);
        h.Run(0.3f);
        Assert.False(h.IsActive("stick"));
        LevelPlayTest.Drag(h, "bottle", new Vector2(0, -2.6f));
        Assert.False(ship.Inside);
        AssertWrongPress(h, "choosefail");
    }

    // Ends with "level79.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level79_Done_counts_only_once_the_sun_is_smaller_than_the_coin_and_only_once()
    {
        var h = Open(79);
        AssertWrongPress(h, "chooseright");
        Pinch(h, "sun", 0.3f, 2.2f, 2);
        Assert.Equal(1f, ScaleX(h, "sun"));
        Pinch(h, "sun", 2.2f, 0.1f, 3);
        Assert.InRange(ScaleX(h, "sun"), rule79a.Floor - 0.03f, rule79a.Small);
        Assert.True(ScaleX(h, "sun") * Game.Levels.PartOne.Level79.SunSize < Game.Levels.PartOne.Level79.CoinSize);
        AssertWrongPress(h, "choosefail");
        h.Tap("chooseright");
        Assert.False(h.IsActive("red"));
        h.Tap("chooseright").Frame(); // after the win the same press is wrong
        Assert.True(h.IsActive("red"));
        AssertWinThenNext(h, 79, 0f, 1.7f);
    }

    // rect1, rect2, rect4 as (x, y); every bound is strict.
    [Theory]
    [InlineData(1.0f, 1.0f, 0.6f, 1.0f, 0f, 0f, true)]
    [InlineData(1.0f, 1.0f, 0.5f, 1.0f, 0f, 0f, false)]   // rect2 exactly 0.5 right of rect4
    [InlineData(1.0f, 0.5f, 0.6f, 0.5f, 0f, 0f, false)]   // rect2 exactly 0.5 above rect4
    [InlineData(0.875f, 1.0f, 0.625f, 1.0f, 0f, 0f, false)] // rect1 only 0.25 right of rect2
    [InlineData(1.0f, 1.25f, 0.6f, 1.0f, 0f, 0f, false)]  // rect1 0.25 higher than rect2
    [InlineData(1.0f, 1.125f, 0.6f, 1.0f, 0f, 0f, true)]  // a little higher is fine
    [InlineData(1.0f, 0.75f, 0.6f, 1.0f, 0f, 0f, false)]  // rect1 0.25 lower
    [InlineData(-1.0f, 1.0f, 0.6f, 1.0f, 0f, 0f, false)]  // rect1 to the left
    public void Level80_layout_bounds(float x1, float y1, float x2, float y2, float x4, float y4, bool holds)
        => Assert.Equal(holds, rule80a.Layout(new(x1, y1, 0), new(x2, y2, 0), new(x4, y4, 0)));

    [Fact]
    public void Level80_321_in_a_row_is_wrong_and_three_to_the_twenty_first_wins()
    {
        var h = Open(80);
        AssertWrongPress(h, "chooseright"); // 1 2 3 as dealt
        LevelPlayTest.Drag(h, "rect4", new Vector2(-2f, -1.6f));
        LevelPlayTest.Drag(h, "rect1", new Vector2(2f, -1.6f));
        Assert.True(At(h, "rect4").X < At(h, "rect2").X && At(h, "rect2").X < At(h, "rect1").X);
        AssertWrongPress(h, "chooseright"); // 3 2 1 in a row
        LevelPlayTest.Drag(h, "rect4", new Vector2(-1.4f, -2.8f));
        LevelPlayTest.Drag(h, "rect1", new Vector2(1.0f, -1.6f));
        h.Tap("chooseright");
        Assert.False(h.IsActive("red"));
        AssertWinThenNext(h, 80, 0f, 1.7f);
    }

    // Ends with "level81.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level81_a_held_sky_piece_pauses_the_press_a_short_press_does_nothing_and_holding_the_earth_brings_night()
    {
        var h = Open(81);
        var earth = h.Get("earth").GetComponent<rule81a>()!;
        var cloud = At(h, "so2");
        h.Down(0, h.ScreenOfWorld(At(h, "earth"))).Frame();
        h.Run(1f);
        h.Move(0, h.ScreenOfWorld(cloud)).Frame(); // the finger wanders onto the cloud, which takes it
        float held = earth.HeldSeconds;
        h.Run(1.5f);
        Assert.Equal(held, earth.HeldSeconds, 3);
        h.Up(0, h.ScreenOfWorld(At(h, "so2"))).Frame();
        h.Run(2f); // lifted while paused: the press is over, not running on with no finger down
        Assert.False(earth.hln);
        Assert.False(h.IsActive("troitoi"));

        h.Hold("earth", 1.5f);
        h.Run(2f);
        Assert.False(h.IsActive("troitoi"));

        h.Hold("earth", rule81a.HoldSeconds + 0.1f);
        Assert.True(h.IsActive("troitoi"));
        h.Run(1.3f);
        Assert.False(h.IsActive("stick"));
        AssertWinThenNext(h, 81, 0.3f, 1.7f);
    }

    // Ends with "level82.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level82_the_mouse_brought_to_the_elephant_frightens_it_off_and_the_scene_stops_behind_one_panel()
    {
        var h = Open(82);
        // Led by the finger in small steps until the elephant notices it; the catch's clock starts there.
        var from = At(h, "mouse");
        var to = At(h, "elephant") + new Vector2(0.6f, -0.2f);
        h.Down(0, h.ScreenOfWorld(from)).Frame();
        for (int i = 1; i <= 60 && !h.IsActive("banhran"); i++)
            h.Move(0, h.ScreenOfWorld(Vector2.Lerp(from, to, System.MathF.Min(1, i / 30f)))).Frame();
        Assert.True(h.IsActive("banhran"));
        var x = At(h, "elephant").X;
        h.Up(0, h.ScreenOfWorld(to));
        Assert.False(h.Get("sp").GetComponent<SpriteRenderer>()!.Enabled);
        // The freed doughnut lies over the buttons: a press there annoys nobody and reloads nothing.
        h.Tap("so1");
        Assert.True(h.IsActive("a1"));
        h.Run(0.6f);
        Assert.True(h.IsActive("fright"));
        h.Run(0.25f);
        Assert.Equal(x, At(h, "elephant").X, 3); // it starts running 1 s after the catch
        h.Run(0.3f);
        Assert.True(At(h, "elephant").X > x);
        Assert.True(RunUntilActive(h, "stick", 1.5f));
        Assert.True(RunUntilActive(h, "pannel", 2.6f));
        h.Run(0.1f);
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        Assert.True(At(h, "elephant").X > x); // off to the right, never through the door
        Assert.Equal(1, h.Sounds.Count(s => s == "tick"));
        Assert.Equal(1, h.Sounds.Count(s => s == "win"));
        Assert.False(h.IsActive("red"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level83", h.SceneName);
        Assert.Equal(1f, h.Engine.Time.TimeScale);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Level82_pressing_nothing_the_elephant_gets_up_by_itself_and_walks_out_through_the_door()
    {
        var h = Open(82);
        h.Run(Level82.GetsUpAfter - 0.2f);
        Assert.Equal(Level82.ElephantX, At(h, "elephant").X, 3);
        Assert.True(h.IsActive("mouse"));
        h.Run(0.4f);
        Assert.False(h.IsActive("mouse")); // back in its hole: nothing can frighten the elephant now
        Assert.True(At(h, "elephant").X < Level82.ElephantX);
        Assert.True(RunUntilActive(h, "stick", Level82.WalkToDoor + 0.8f));
        Assert.True(RunUntilActive(h, "pannel", 1.8f));
        Assert.Equal(1f, h.Engine.Time.TimeScale);
        h.Run(3f);
        Assert.False(h.IsActive("banhran"));
        Assert.Equal(1, h.Sounds.Count(s => s == "tick"));
        Assert.Equal(1, h.Sounds.Count(s => s == "win"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level83", h.SceneName);
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Level82_every_tempting_button_annoys_the_elephant_and_reloads_two_seconds_later(int n)
    {
        var h = Open(82);
        var before = h.Get("elephant");
        h.Tap("so" + n);
        Assert.False(h.IsActive("a" + n));
        Assert.True(h.IsActive("s" + n));
        Assert.Contains("click", h.Sounds);
        h.Run(0.8f);
        Assert.False(h.IsActive("red"));
        Assert.True(RunUntilActive(h, "red", 0.3f));
        h.Run(1.05f);
        Assert.NotSame(before, h.Get("elephant"));
        Assert.True(h.IsActive("a" + n));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Level83_START_only_clicks_and_two_fingers_on_one_grip_do_nothing()
    {
        var h = Open(83);
        h.Tap("choosefail").Run(2f);
        Assert.Contains("click", h.Sounds);
        Assert.False(h.IsActive("stick") || h.IsActive("red"));
        var grip = At(h, "rb1");
        h.Down(0, h.ScreenOfWorld(grip + new Vector2(-0.3f, 0))).Down(1, h.ScreenOfWorld(grip + new Vector2(0.3f, 0))).Frame().Frame();
        h.Run(0.5f);
        Assert.False(h.IsActive("stick"));
    }

    // Plays "level83.hint2" as it reads, from the level's first frame.
    [Theory]
    [InlineData("rb1", "rb2")]
    [InlineData("rb2", "rb1")]
    public void Level83_one_finger_on_each_grip_starts_the_machine_either_way_round(string first, string second)
    {
        var h = Open(83);
        h.Down(0, h.ScreenOf(first)).Down(1, h.ScreenOf(second)).Frame();
        h.Up(0, h.ScreenOf(first)).Up(1, h.ScreenOf(second)).Frame();
        AssertWinThenNext(h, 83, 0f, 1.7f);
    }

    [Fact]
    public void Level84_the_hammer_is_wrong_a_short_press_resets_and_a_long_one_hatches_the_chick()
    {
        var h = Open(84);
        AssertWrongPress(h, "choosefail");
        var egg = h.Get("egg").GetComponent<rule84a>()!;
        h.Hold("egg", 2.5f);
        Assert.Equal(0f, egg.HeldSeconds);
        h.Run(3f);
        Assert.False(h.IsActive("thisgameob"));
        h.Hold("egg", rule84a.HoldSeconds + 0.1f);
        Assert.True(h.IsActive("thisgameob"));
        h.Run(0.8f);
        Assert.False(h.IsActive("stick"));
        AssertWinThenNext(h, 84, 0.2f, 1.7f);
    }

    public static TheoryData<string> TextIds()
    {
        var ids = new TheoryData<string>();
        for (int n = 77; n <= 84; n++)
            foreach (var s in new[] { "caption", "hint1", "hint2" }) ids.Add($"level{n}.{s}");
        foreach (var s in new[] { "level78.impossible", "level79.impossible", "level79.done", "level80.impossible",
                     "level80.done", "level82.so1", "level82.so2", "level82.so3", "level83.start", "level84.hammer" })
            ids.Add(s);
        return ids;
    }

    [Theory]
    [MemberData(nameof(TextIds))]
    public void Every_text_is_in_all_three_languages(string id) => AssertInAllLanguages(id);
}
