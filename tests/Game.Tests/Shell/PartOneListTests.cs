/*
 * Opens "LevelNew" with stored keys, odd ones included, and checks the list built from them: locks
 * and marks, scroll position, progress bars, tabs and the level each button loads. Object names
 * come from level1.LoaderName, whose spelling changes along the list, so the tests go through it
 * wherever they walk the levels. Values are read from the components, and for the bars also from
 * the display items actually drawn. A second class covers dragging the list.
 */
using Engine.Headless;
using Engine.Rendering;
using Engine.UI;
using Game.Shell.PartOneList;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

/// <summary>The part-one list as its stored keys leave it, odd values included.</summary>
public class PartOneListTests : GameTest
{
    static IEnumerable<int> Levels => Enumerable.Range(1, level1.LevelCount);

    /// <summary>
    /// Tallies three separate signs, so a current button is also counted as open. For a furthest
    /// level of 40 that gives 39 open, 1 current and 46 locked; open and locked together make all
    /// 85.
    /// </summary>
    static (int open, int current, int locked) Count(HeadlessHost h)
    {
        int open = 0, current = 0, locked = 0;
        foreach (var n in Levels)
        {
            var b = h.Get(level1.LoaderName(n));
            if (b.GetComponent<Button>()!.Interactable) open++;
            // The mark's own switch is read, whatever the state of the objects around it.
            if (b.Child("uncomplete")!.ActiveSelf) current++;
            if (b.Child("lockne")!.ActiveSelf) locked++;
        }
        return (open, current, locked);
    }

    /// <summary>
    /// The open count is the furthest level less one, held between 0 and 85: 2 opens one button, 86
    /// opens all 85, and 1 or less opens none. The extreme int values check that this arithmetic
    /// does not wrap.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, 84)]
    [InlineData(40, 39, 1, 46)]
    [InlineData(86, 85, 1, 0)]
    [InlineData(87, 85, 0, 0)]          // past the last button: every level open, none current
    [InlineData(1000, 85, 0, 0)]
    [InlineData(int.MaxValue, 85, 0, 0)]
    [InlineData(1, 0, 0, 85)]           // below the first button: nothing current, all locked
    [InlineData(-5, 0, 0, 85)]
    [InlineData(int.MinValue, 0, 0, 85)]
    public void Locks_and_marks_follow_the_furthest_level_and_odd_values_leave_a_defined_list(int levelHT, int open, int current, int locked)
    {
        var h = NewHost(Real, Prefs((K.levelHT, levelHT))).Start("LevelNew");
        Assert.Equal((open, current, locked), Count(h));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// 5 and 6 lie on either side of a band edge, while 20 and 21 share a band. A value below 1
    /// falls into the first band, but one above 85 leaves the position untouched.
    /// </summary>
    [Theory]
    [InlineData(-3, 0.995f)]
    [InlineData(5, 0.995f)]
    [InlineData(6, 0.97f)]
    [InlineData(20, 0.82f)]
    [InlineData(21, 0.82f)]
    [InlineData(85, 0.1f)]
    [InlineData(86, 1f)]   // above the bands: where the scene put it
    public void List_scrolls_to_the_current_level_band(int thislevel, float position)
    {
        var h = NewHost(Real, Prefs((K.thislevel, thislevel))).Start("LevelNew");
        Assert.Equal(position, h.Get("scroll").GetComponent<ScrollView>()!.VerticalNormalizedPosition);
    }

    [Theory]
    [InlineData(0, 0, 0, 0f, 0f, false)]        // unset: part one empty, hard bar below its range kept at 0
    [InlineData(44, 101, 0, 44f / 85, 0.5f, false)]
    [InlineData(44, 101, 1, 44f / 85, 0.5f, true)]
    [InlineData(87, 116, 1, 1f, 1f, true)]      // 87 / 85 is kept at the full end
    public void Bars_show_progress_and_the_hard_bars_only_once_part_one_is_finished(int levelHT, int levelHT2, int phankho,
        float one, float hard, bool hardShown)
    {
        // Into the list the way a player goes: home, the level panel, part one's list.
        var h = NewHost(Real, Prefs((K.levelHT, levelHT), (K.levelHT2, levelHT2), (K.phankho, phankho), (K.khoidongUI, 1))).Start("home");
        h.Tap("hienlevel").Run(0.5f).Tap("partOneList").Frame();
        Assert.Equal("LevelNew", h.SceneName);
        Assert.Equal(1f, h.FindAny("slider1")!.GetComponent<Slider>()!.Value);
        // FindAny is needed because a bar can be hidden: in the second row the hard slider already
        // holds 0.5 while "phankho" is 0 and its bar is off. The last argument compares to five
        // decimal places.
        Assert.Equal(one, h.FindAny("slider2")!.GetComponent<Slider>()!.Value, 5);
        Assert.Equal(hard, h.FindAny("slider3")!.GetComponent<Slider>()!.Value, 5);
        Assert.Equal(hardShown, h.IsActive("bar_inHard"));
        Assert.Equal(hardShown, h.IsActive("bar_inHard1"));

        // What is drawn: each bar's fill covers its value's share of the track, from the left.
        var drawn = h.Engine.Display.Items.Where(i => i.Name != null && i.Name.EndsWith("Fill", StringComparison.Ordinal))
            .ToDictionary(i => i.Name!);
        // The first slider is always full: it is not drawn as though it were a part's progress.
        var expected = new Dictionary<string, float> { ["slider2Fill"] = one };
        if (hardShown) expected["slider3Fill"] = hard;
        // Comparing the full sets of names also fails on a fill that is drawn but not expected,
        // such as a hidden hard bar.
        Assert.Equal(expected.Keys.Order(), drawn.Keys.Order());
        foreach (var (name, amount) in expected)
        {
            Assert.Equal(FillMethod.Horizontal, drawn[name].Fill);
            Assert.Equal(amount, drawn[name].FillAmount, 5);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(22)]
    [InlineData(23)]
    [InlineData(60)]
    [InlineData(85)]
    public void Each_level_button_opens_its_level_and_makes_it_current(int n)
    {
        // A furthest level of 87 opens every button, and "thislevel" scrolls the list to the band
        // of the button under test, so that the tap can reach it.
        var h = NewHost(Real, Prefs((K.levelHT, 87), (K.thislevel, n))).Start("LevelNew");
        h.Engine.Time.TimeScale = 0f;
        h.Tap(level1.LoaderName(n)).Frame();
        // A level's build index is one above its number: level 22 sits at 23.
        Assert.Equal(("level" + n, n + 1), (h.SceneName, h.SceneIndex));
        Assert.Equal(n, h.Prefs.GetInt(K.thislevel));
        Assert.Equal(1f, h.Engine.Time.TimeScale);
    }

    [Fact]
    public void Every_loader_is_spelled_as_the_scenes_bind_it()
    {
        // The spelling shifts twice: level 4 is "loadlevel", 5 to 22 are seen as "loadLevel", and
        // 23 onward as "LoadLevel". The samples stand at those edges.
        var names = Levels.Select(level1.LoaderName).ToArray();
        Assert.Equal(["loadlevel1", "loadlevel4", "loadLevel5", "loadLevel22", "LoadLevel23", "LoadLevel85"],
            new[] { 1, 4, 5, 22, 23, 85 }.Select(level1.LoaderName));
        // GetMethod is case-sensitive and returns null for a name with no public method, so one
        // wrong capital fails here.
        Assert.All(names, n => Assert.NotNull(typeof(level1).GetMethod(n, Type.EmptyTypes)));
    }

    [Fact]
    public void Tabs_switch_between_the_grid_and_the_other_page_whose_Play_resumes()
    {
        var h = NewHost(Fixture, Prefs((K.pirrow, 1), (K.thislevel, 2), (K.levelHT, 10))).Start("LevelNew");
        h.Tap("Other");
        // The values stand for the grid, the other page, the tab leading back, and the full and
        // plain looks of the grid's own tab. The grid and the other page must never show together.
        Assert.Equal((false, true, true, false, true), (h.IsActive("scroll"), h.IsActive("otherFull"), h.IsActive("ChooseLevel"), h.IsActive("capDoFull"), h.IsActive("capDo")));
        Assert.False(h.IsActive("Other"));
        h.Tap("ChooseLevel");
        Assert.Equal((true, false, false, true, true), (h.IsActive("scroll"), h.IsActive("otherFull"), h.IsActive("ChooseLevel"), h.IsActive("capDoFull"), h.IsActive("Other")));
        Assert.Equal(["click", "click"], h.Sounds);
        h.Tap("Other").Tap("voGame").Frame();
        Assert.Equal(3, h.SceneIndex); // resume: build index "thislevel" + 1
    }
}

/// <summary>
/// Checks that a press which moves counts as a scroll and not as a tap, wherever in the list it
/// begins.
/// </summary>
public class PartOneListScrollTests : GameTest
{
    [Theory]
    [InlineData("loadlevel1")]   // a drag that starts on a level button
    [InlineData("content")]      // and one that starts between buttons
    public void Dragging_the_list_up_scrolls_it_and_opens_no_level(string from)
    {
        // All 85 buttons are open, so a drag wrongly taken for a tap on "loadlevel1" would load
        // its level and fail the scene check.
        var h = NewHost(Real, Prefs((K.levelHT, 86))).Start("LevelNew");
        var view = h.Get("scroll").GetComponent<ScrollView>()!;
        float before = view.VerticalNormalizedPosition;
        // The second starting point lies 90 units to the right of the first button's, in the gap
        // between buttons.
        var start = from == "content" ? h.ScreenOf("loadlevel1") + new System.Numerics.Vector2(90, 0) : h.ScreenOf(from);
        h.DragScreen(start, start + new System.Numerics.Vector2(0, 600), 0.4f).Frame();
        Assert.Equal("LevelNew", h.SceneName);
        // The position falls as the list moves towards its end. A drop of more than 0.05 is asked
        // for, so that a tiny shift does not pass as scrolling.
        Assert.True(view.VerticalNormalizedPosition < before - 0.05f, $"position stayed at {view.VerticalNormalizedPosition} (was {before})");
    }
}
