using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 82: its rules and its play-throughs from the level list.</summary>
public class Level82Tests : LevelPlayTest
{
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
}
