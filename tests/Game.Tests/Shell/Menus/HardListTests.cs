/*
 * Starts "level86" on a headless host with chosen stored keys and checks what the list makes of
 * them: which of its nine buttons are open, locked or current, which scene a tap loads, and which
 * scroll position a "thislevel2" value maps to. State is read straight after Start, while a tap is
 * followed by one frame before the scene name is read. Only the scroll bands are checked without a
 * host, through scroll2.PositionFor.
 */
using Engine.UI;
using Game.Shell.HardList;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell.Menus;

/// <summary>The hard part's list "level86": first visit, locks and marks, its buttons, and its scroll bands.</summary>
public class HardListTests : GameTest
{
    /// <summary>
    /// Takes an index from 0, while the object names count from 1: Button(0) is "LoadLevel1", which
    /// opens "level87", and Button(8) is "LoadLevel9". PartMenuTests calls it too.
    /// </summary>
    public static string Button(int k) => "LoadLevel" + (k + 1);

    [Fact]
    public void First_visit_opens_only_the_first_button_and_a_second_visit_keeps_later_progress()
    {
        // Both hosts share this one store, so the second start sees what the first one wrote.
        var prefs = Prefs();
        var h = NewHost(Real, prefs).Start("level86");
        Assert.Equal((88, 88, 2), (prefs.GetInt(K.levelHT2), prefs.GetInt(K.thislevel2), prefs.GetInt(K.ttt)));
        Assert.True(Interactable(h, Button(0)));
        Assert.True(ChildActive(h, Button(0), "uncomplete"));
        Assert.False(ChildActive(h, Button(0), "comple"));
        for (int k = 1; k < 9; k++)
        {
            Assert.False(Interactable(h, Button(k)));
            Assert.True(ChildActive(h, Button(k), "lockne"));
            Assert.False(ChildActive(h, Button(k), "comple"));
        }
        Assert.Equal(0.995f, h.Get("scroll").GetComponent<ScrollView>()!.VerticalNormalizedPosition);

        // "level87" won: the furthest key moved on; the set-up does not run again.
        prefs.SetInt(K.levelHT2, 89);
        // 92 is the first value of the 0.95 scroll band, so the position checked below must differ
        // from the first visit's 0.995.
        prefs.SetInt(K.thislevel2, 92);
        h = NewHost(Real, prefs).Start("level86");
        // A repeated set-up would have put both keys back to 88.
        Assert.Equal((89, 92), (prefs.GetInt(K.levelHT2), prefs.GetInt(K.thislevel2)));
        Assert.True(ChildActive(h, Button(0), "comple"));
        Assert.True(ChildActive(h, Button(1), "uncomplete"));
        Assert.True(Interactable(h, Button(1)));
        Assert.False(Interactable(h, Button(2)));
        Assert.Equal(0.95f, h.Get("scroll").GetComponent<ScrollView>()!.VerticalNormalizedPosition);
    }

    [Theory]
    [InlineData(97)]          // past the last button: Next or a skip in the last hard level
    [InlineData(int.MinValue)] // an odd stored value must not wrap into the list
    public void A_furthest_value_that_names_no_button_marks_none_current(int levelHT2)
    {
        // With "ttt" already 2 the first-visit set-up stays away; otherwise it would overwrite the
        // tested value with 88.
        var h = NewHost(Real, Prefs((K.ttt, 2), (K.levelHT2, levelHT2))).Start("level86");
        // The ninth button stands for 88 + 8 = 96. So 97 leaves all nine complete and open, and
        // int.MinValue leaves all nine shut.
        bool past = levelHT2 > 96;
        for (int k = 0; k < 9; k++)
        {
            Assert.False(ChildActive(h, Button(k), "uncomplete"));
            Assert.Equal(past, Interactable(h, Button(k)));
            Assert.Equal(past, ChildActive(h, Button(k), "comple"));
        }
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void A_level_button_opens_its_level_with_time_running_and_marks_the_hard_part_started()
    {
        var h = NewHost(Fixture, Prefs((K.ttt, 2), (K.levelHT2, 88))).Start("level86");
        // Time is stopped first, so the 1 read afterwards must come from the button.
        h.Engine.Time.TimeScale = 0;
        h.Tap(Button(0)).Frame();
        Assert.Equal(("level87", 88), (h.SceneName, h.SceneIndex));
        Assert.Equal(1f, h.Engine.Time.TimeScale);
        // The key holds the level number, 87, which is one less than the scene's build index, 88.
        Assert.Equal((87, 2), (h.Prefs.GetInt(K.thislevel2), h.Prefs.GetInt(K.khoidongpart2)));
    }

    [Fact]
    public void Locked_buttons_do_not_open_their_level()
    {
        var h = NewHost(Real).Start("level86");
        h.Tap(Button(4)).Frame();
        Assert.Equal("level86", h.SceneName);
        Assert.Equal(0, h.Prefs.GetInt(K.khoidongpart2));
    }

    [Theory]
    [InlineData("loadlevel2", "level2", 1f)]
    [InlineData("loadLevel3", "level3", 0.5f)] // this one leaves a slowed time scale as it is
    public void Practice_buttons_open_part_one_levels(string button, string scene, float timeScale)
    {
        var h = NewHost(Real).Start("level86");
        // Half speed tells the two outcomes apart: 1 means the button reset the scale, 0.5 means
        // it left it alone.
        h.Engine.Time.TimeScale = 0.5f;
        h.Tap(button).Frame();
        Assert.Equal(scene, h.SceneName);
        Assert.Equal(timeScale, h.Engine.Time.TimeScale);
    }

    /// <summary>
    /// 91 and 92 sit on either side of a band edge. 172 lies past the last band and gives null,
    /// meaning no position at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0.995f)]
    [InlineData(91, 0.995f)]
    [InlineData(92, 0.95f)]
    [InlineData(96, 0.9f)]
    [InlineData(106, 0.78f)]
    [InlineData(107, 0.78f)]
    [InlineData(137, 0.425f)]
    [InlineData(171, 0f)]
    [InlineData(172, null)]
    public void Scroll_bands(int thislevel2, float? position) => Assert.Equal(position, scroll2.PositionFor(thislevel2));
}
