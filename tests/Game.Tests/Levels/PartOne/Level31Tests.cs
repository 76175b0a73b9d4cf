using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 31, played through from the part-one list.</summary>
public class Level31Tests : LevelPlayTest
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
}
