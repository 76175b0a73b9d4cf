using Engine.Headless;
using Engine.UI;
using Game.Shell.EasyChooser;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell.Menus;

/// <summary>The easy chooser in the part menu: its locks, its highlight and its thirteen entries.</summary>
public class EasyChooserTests : GameTest
{
    static HeadlessHost OpenChooser(params (string, int)[] keys)
    {
        var h = NewHost(Fixture, Prefs(keys)).Start("SELECTmenu");
        h.Tap("OpenLevelMenu").Tap("ChooseManChoi").Run(0.5f);
        Assert.True(h.IsActive("easyLevel"));
        Assert.Contains("panel_in", h.Sounds);
        return h;
    }

    static bool Locked(HeadlessHost h, int g) => h.IsActive("theLockButton" + g);

    [Theory]
    [InlineData(0, 0, 0, -1)]       // before the first-run set-up: all covered, nothing highlighted
    [InlineData(85, 96, 0, 0)]      // below 86 no lock is removed
    [InlineData(96, 96, 1, 0)]      // first-run values
    [InlineData(104, 104, 1, 0)]    // easy levels 1 to 8 won: still only the first
    [InlineData(105, 105, 2, 1)]    // the second opens with the level it opens
    [InlineData(165, 130, 8, 3)]
    [InlineData(216, 216, 13, 12)]  // after a skip in the last level
    [InlineData(400, 215, 13, 12)]  // an odd stored value uncovers no more than there are
    public void Locks_and_highlight_follow_the_keys(int levelHT3, int thislevel3, int open, int highlighted)
    {
        var h = OpenChooser((K.levelHT3, levelHT3), (K.thislevel3, thislevel3));
        for (int g = 0; g < openLevelinEasy.GroupCount; g++)
        {
            Assert.Equal(g >= open, Locked(h, g));
            var button = h.Get(openLevelinEasy.ChooserName(g));
            Assert.Equal(g == highlighted, button.Child("currentLevelObject")!.ActiveSelf);
            Assert.Equal(g == highlighted, button.GetComponent<Image>()!.Color == openLevelinEasy.Highlight);
        }
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void The_look_is_set_half_a_second_after_the_menu_starts()
    {
        var h = NewHost(Fixture, Prefs((K.levelHT3, 120), (K.thislevel3, 96))).Start("SELECTmenu");
        h.Run(0.4f);
        Assert.True(h.FindAny("theLockButton0")!.ActiveSelf);
        h.Run(0.15f);
        Assert.False(h.FindAny("theLockButton0")!.ActiveSelf);
        Assert.False(h.FindAny("theLockButton2")!.ActiveSelf);
        Assert.True(h.FindAny("theLockButton3")!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 96)]
    [InlineData(1, 105)]
    [InlineData(7, 165)] // chooseL70, spelled with a lower-case c
    public void An_open_entry_opens_its_level_by_index_and_makes_it_current(int group, int index)
    {
        var h = OpenChooser((K.levelHT3, 200), (K.thislevel3, 96));
        h.Engine.Time.TimeScale = 0.5f;
        h.Tap(openLevelinEasy.ChooserName(group)).Frame();
        Assert.Equal(index, h.SceneIndex);
        Assert.Equal(index, h.Prefs.GetInt(K.thislevel3));
        Assert.Equal(0.5f, h.Engine.Time.TimeScale);
    }

    [Fact]
    public void A_covered_entry_takes_no_press_and_the_close_button_hides_the_panel()
    {
        var h = OpenChooser((K.levelHT3, 96), (K.thislevel3, 96));
        h.Tap(openLevelinEasy.ChooserName(1)).Frame();
        Assert.Equal("SELECTmenu", h.SceneName);
        Assert.Equal(96, h.Prefs.GetInt(K.thislevel3));
        h.Tap("OutChoose");
        Assert.False(h.IsActive("easyLevel"));
        Assert.Contains("panel_out", h.Sounds);
    }

    [Theory]
    [InlineData(0, -9)]
    [InlineData(86, 0)]
    [InlineData(104, 0)]
    [InlineData(105, 1)]
    [InlineData(215, 12)]
    [InlineData(216, 12)]
    [InlineData(int.MinValue, -214748374)] // no wrap-around
    public void Groups_truncate_toward_zero(int index, int group) => Assert.Equal(group, openLevelinEasy.GroupOf(index));
}
