/*
 * Wins a level, or opens one that is already won, and checks that the HUD's skip and hint then
 * open nothing and spend nothing. A win builds up over time: tapping right starts the sequence,
 * and the win panel, pannel, stands about two seconds later. The last test taps skip inside that
 * gap, where the skip panel does open and the win has to wait for it to go.
 */
using Engine.Headless;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

/// <summary>A standing win panel is the last word: the tips go, and the HUD's hint and skip do nothing over it.</summary>
public class StandingWinTests : GameTest
{
    static readonly string[] Panels = ["pannel1", "pannel2", "hintPanel", "hetchiakhoa", "hintNone"];

    static void AssertNoPanelOpens(HeadlessHost h, string scene, int keys)
    {
        // A second runs after each tap so that a panel opening with a delay would be caught too.
        h.Tap("skip").Run(1f).Tap("hint").Run(1f);
        foreach (var p in Panels) Assert.False(h.IsActive(p), p);
        Assert.Equal((scene, keys), (h.SceneName, h.Prefs.GetInt(K.chiakhoa)));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// The rows with 0 keys would otherwise bring up the out-of-keys panel and those with 3 the
    /// confirm panel, so both ways of skip are covered.
    /// </summary>
    [Theory]
    [InlineData("level1", 0)]
    [InlineData("level1", 3)]
    [InlineData("level87", 3)]
    [InlineData("easy1", 0)]
    public void Over_a_won_level_the_guide_goes_and_hint_and_skip_do_nothing(string level, int keys)
    {
        var h = NewHost(Fixture, Prefs((K.chiakhoa, keys))).Start(level).Run(1.2f);
        Assert.True(h.IsActive("chan"));    // the first-run guide's note
        h.Tap("right").Run(2f);
        Assert.True(h.IsActive("pannel"));
        Assert.False(h.IsActive("chan"));
        Assert.False(h.IsActive("hdHAND"));
        AssertNoPanelOpens(h, level, keys);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Part_one_last_level_opens_won_so_its_skip_and_hint_do_nothing(int keys)
    {
        // Storing guideShown keeps the first-run guide out of the way; no win is tapped, as the
        // level opens won.
        var h = NewHost(Real, Prefs((K.chiakhoa, keys), (guideShown, 1))).Start("level85");
        AssertNoPanelOpens(h, "level85", keys);
    }

    [Theory]
    [InlineData("level1", K.thislevel, 1, K.levelHT, 2, "level2", 2, 3, "tat")]
    [InlineData("level87", K.thislevel2, 87, K.levelHT2, 88, "level88", 88, 89, "tat")]
    [InlineData("level1", K.thislevel, 1, K.levelHT, 2, "level2", 2, 3, "buttonOK")]     // confirmed: the win goes on, unpaid
    [InlineData("level87", K.thislevel2, 87, K.levelHT2, 88, "level88", 88, 89, "buttonOK")]
    public void A_win_that_comes_while_the_skip_is_asked_takes_no_key_and_counts_once(string level, string current, int currentBefore,
        string furthest, int furthestBefore, string lands, int currentAfter, int furthestAfter, string leave)
    {
        var h = NewHost(Fixture, Prefs((K.chiakhoa, 3), (current, currentBefore), (furthest, furthestBefore))).Start(level);
        h.Tap("right").Tap("skip");                 // the win's tick shows; the open skip holds the rest of its sequence
        Assert.True(h.IsActive("pannel1"));
        // Two seconds bring up the win panel when nothing holds it, so its absence here shows that
        // the open skip panel does.
        h.Run(2f);
        Assert.False(h.IsActive("pannel"));

        h.Tap(leave).Run(2f);                       // the panel goes, the win panel follows; over it the skip opens nothing
        Assert.True(h.IsActive("pannel"));
        h.Tap("skip").Frame();
        Assert.Equal((level, 3, false), (h.SceneName, h.Prefs.GetInt(K.chiakhoa), h.IsActive("pannel1")));
        h.Tap("NextLevel").Frame();
        Assert.Equal(lands, h.SceneName);
        // The balance is still 3 even when left by buttonOK, and furthest moved one step, say from
        // 2 to 3, not once for the skip and again for the win.
        Assert.Equal((currentAfter, furthestAfter, 3), (h.Prefs.GetInt(current), h.Prefs.GetInt(furthest), h.Prefs.GetInt(K.chiakhoa)));
    }

    const string guideShown = Game.Settings.Hints.guide.Shown;
}
