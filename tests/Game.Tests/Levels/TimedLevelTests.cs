using Game.Levels.PartOne;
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
    static void Ready(HeadlessHost h, string scene)
    {
        if (scene == "level63") Drag(h, "mouse", new Vector2(Level63.SafeX, -3f));
    }

    // The count a level shows, if it shows one (the survival joysticks count unseen).
    static string? Count(HeadlessHost h) => h.FindAny("textbox1") != null ? Shown(h, "textbox1") : null;

    // Every timed level with every panel: the scene, its time limit, what the limit brings, the panel held open.
    public static TheoryData<string, float, string, string> HeldCounts()
    {
        var d = new TheoryData<string, float, string, string>();
        // easy47 ends in 16 s with the tick, unless the rain that starts falling at once soaks the cat first.
        var timed = new[] { ("level11", 10f, "red"), ("level31", 35f, "red"), ("level63", 32f, "stick"), ("easy47", 16f, "failManager") };
        foreach (var (scene, limit, fires) in timed)
            foreach (var panel in new[] { "skip", "skipNoKeys", "hint", "hintNoKeys" })
                d.Add(scene, limit, fires, panel);
        return d;
    }

    [Theory]
    [MemberData(nameof(HeldCounts))]
    public void An_open_panel_holds_the_level_s_count_which_runs_on_once_it_closes(string scene, float limit, string fires, string panel)
    {
        var (keys, open, shows, close) = Route(panel);
        var h = NewHost(Real, Prefs((K.chiakhoa, keys))).Start(scene);
        Ready(h, scene);
        int loads = 0;
        h.Engine.Scenes.Loaded += _ => loads++;
        h.Tap(open);
        Assert.True(RunUntilActive(h, shows, 1f));
        string? count = Count(h);

        h.Run(limit + 3f);
        Assert.Equal((true, false, false, 0, count), (h.IsActive(shows), h.IsActive(fires), h.IsActive("stick"), loads, Count(h)));

        h.Tap(close);
        Assert.False(h.IsActive(shows));
        Assert.True(RunUntilActive(h, fires, limit + 1f), $"{fires} once the panel is closed");
        Assert.Empty(h.Errors);
    }

    [Theory]
    // level, how its count comes to an end, the text that shows it, the count shown from then on (null: whatever
    // it showed when the level was won), how long it is watched after
    [InlineData(11, "win", "textbox1", null, 12f)]          // up to the win panel and well past it
    [InlineData(11, "timeOut", "textbox1", "0", 0.75f)]     // up to the reload
    [InlineData(63, "win", "textbox1", "0", 12f)]
    [InlineData(42, "win", "textboxx", null, 12f)]          // the gift's count, tapped up, then the right answer
    public void A_count_stands_where_it_ended(int level, string end, string text, string? shown, float watched)
    {
        var h = Open(level);
        Ready(h, "level" + level);
        switch (end)
        {
            case "win" when level == 11:
                for (int i = 1; i <= 4; i++) h.Tap("t" + i);
                Drag(h, "anchor", At(h, "zone") + new Vector2(-1.5f, 0.3f));
                h.Frame().Tap("t5");
                Assert.True(RunUntilActive(h, "stick", 1f));
                break;
            case "win" when level == 42:
                for (int i = 0; i < 5; i++) h.Tap("tangdem");
                h.Tap("chooseright");
                Assert.True(RunUntilActive(h, "stick", 1f));
                break;
            case "win":
                Assert.True(RunUntilActive(h, "stick", 33f));
                break;
            default:
                Assert.True(RunUntilActive(h, "red", 11f));
                break;
        }
        shown ??= Shown(h, text);
        Assert.False(shown.StartsWith('-'), shown);
        for (int i = h.FramesFor(watched); i > 0; i--)
        {
            h.Frame();
            Assert.Equal(shown, Shown(h, text));
        }
        Assert.Equal(end == "win", h.IsActive("pannel"));
    }
}
