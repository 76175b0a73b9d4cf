using System.Numerics;
using Engine.Headless;
using Game.Scenes.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels;

/// <summary>
/// The levels that count time: a hint, skip or out-of-keys panel holds the count for as long as it shows, and a
/// count stands where the level ended it.
/// </summary>
public class TimedLevelTests : LevelPlayTest
{
    // How each panel is opened and closed from the HUD, with the keys it needs.
    static (int keys, string open, string panel, string close) Route(string panel) => panel switch
    {
        "skip" => (3, "skip", "pannel1", "tat"),
        "skipNoKeys" => (0, "skip", "pannel2", "pannel2Close"),
        "hint" => (3, "hint", "hintPanel", "hintClose"),
        _ => (0, "hint", "hetchiakhoa", "hetClose"),
    };

    // Level 63 is lost when a rock hits the mouse: out of the rocks' way it only waits for the count.
    static void Ready(HeadlessHost h, int level)
    {
        if (level == 63) Drag(h, "mouse", new Vector2(Level63.SafeX, -3f));
    }

    [Theory]
    // level, its time limit, what the limit brings, the panel held open past the limit
    [InlineData(11, 10f, "red", "skip")]
    [InlineData(11, 10f, "red", "skipNoKeys")]
    [InlineData(11, 10f, "red", "hint")]
    [InlineData(11, 10f, "red", "hintNoKeys")]
    [InlineData(31, 35f, "red", "skip")]
    [InlineData(31, 35f, "red", "skipNoKeys")]
    [InlineData(31, 35f, "red", "hint")]
    [InlineData(31, 35f, "red", "hintNoKeys")]
    [InlineData(63, 32f, "stick", "skip")]
    [InlineData(63, 32f, "stick", "skipNoKeys")]
    [InlineData(63, 32f, "stick", "hint")]
    [InlineData(63, 32f, "stick", "hintNoKeys")]
    public void An_open_panel_holds_the_level_s_count_which_runs_on_once_it_closes(int level, float limit, string fires, string panel)
    {
        var (keys, open, shows, close) = Route(panel);
        var h = Open(level, (K.chiakhoa, keys));
        Ready(h, level);
        int loads = 0;
        h.Engine.Scenes.Loaded += _ => loads++;
        h.Tap(open);
        Assert.True(RunUntilActive(h, shows, 1f));
        string count = Shown(h, "textbox1");

        h.Run(limit + 3f);
        Assert.Equal((true, false, 0, count), (h.IsActive(shows), h.IsActive(fires), loads, Shown(h, "textbox1")));

        h.Tap(close);
        Assert.False(h.IsActive(shows));
        Assert.True(RunUntilActive(h, fires, limit + 1f), $"{fires} once the panel is closed");
        Assert.Empty(h.Errors);
    }

    [Theory]
    // level, how it ends, the count shown from then on (null: whatever it showed when the level was won)
    [InlineData(11, "win", null)]
    [InlineData(11, "timeOut", "0")]
    [InlineData(63, "win", "0")]
    public void A_count_stands_where_the_level_ended(int level, string end, string? shown)
    {
        var h = Open(level);
        Ready(h, level);
        string mark = end == "win" ? "stick" : "red";
        if (level == 11 && end == "win")
        {
            for (int i = 1; i <= 4; i++) h.Tap("t" + i);
            Drag(h, "anchor", At(h, "zone") + new Vector2(-1.5f, 0.3f));
            h.Frame().Tap("t5");
        }
        Assert.True(RunUntilActive(h, mark, 33f));
        shown ??= Shown(h, "textbox1");
        Assert.False(shown.StartsWith('-'), shown);
        // Up to the win panel and well past it, or up to the reload that follows the time-out.
        int frames = h.FramesFor(end == "win" ? 12f : 0.75f);
        for (int i = 0; i < frames; i++)
        {
            h.Frame();
            Assert.Equal(shown, Shown(h, "textbox1"));
        }
        Assert.Equal(end == "win", h.IsActive("pannel"));
    }
}
