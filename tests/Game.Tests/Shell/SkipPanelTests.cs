/*
 * Seeds the preferences, starts a scene on a headless host, taps, and reads back the scene, keys,
 * time scale, sounds and errors. The skip button looks at the chiakhoa balance: above zero it
 * opens pannel1, otherwise pannel2. Only buttonOK on pannel1 spends a key, moves the part's
 * current and furthest keys on and loads the next scene. The cases that stop the clock first use
 * it as a marker, since a completed skip sets the time scale back to 1 and a refused one leaves it
 * at 0.
 */
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;
using Game.Scenes.Kit;
using Game.Shell.Keys;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

/// <summary>The HUD's skip button and its panels, on the real build list, through taps only.</summary>
public class SkipPanelTests : GameTest
{
    // A part-one level whose skip panel is set up for no part.
    static readonly Lazy<BuildList> misconfigured = new(() => GameBuild.Create(new Dictionary<string, Action<SceneBuilder>>
    {
        ["level84"] = b => LevelKit.Level(b, PartKind.One, "fixture.caption").Hud.Root.GetComponent<HIenpannel>()!.level = 7,
    }));

    /// <summary>
    /// In the first row current goes from 20 to 21 and furthest from 21 to 22, one past the level
    /// that opens. The int.MaxValue row still expects 22, so furthest can't be worked out from the
    /// stored current value. After level95 furthest jumps from 96 to 218, while the easy rows end
    /// with both keys equal.
    /// </summary>
    [Theory]
    // scene, keys, current key and its stored value, furthest key and its stored value, lands on, current after, furthest after, clicks
    [InlineData("level20", 3, K.thislevel, 20, K.levelHT, 21, "level21", 21, 22, 2)]
    [InlineData("level20", 3, K.thislevel, 20, K.levelHT, 50, "level21", 21, 50, 2)]     // furthest key never lowered
    [InlineData("level20", 3, K.thislevel, int.MaxValue, K.levelHT, 21, "level21", int.MaxValue, 22, 2)] // the count stops at the top
    // level85 opens won, so its skip takes nothing (StandingWinTests); its Next leads to the hard list.
    [InlineData("level87", 2, K.thislevel2, 87, K.levelHT2, 88, "level88", 88, 89, 1)]  // the hard skip gives no click
    [InlineData("level94", 2, K.thislevel2, 94, K.levelHT2, 95, "easy1", 95, 96, 1)]    // index 96: the easy part's first level
    [InlineData("level95", 2, K.thislevel2, 95, K.levelHT2, 96, "HardEnd", 96, 218, 1)]
    [InlineData("easy1", 2, K.thislevel3, 0, K.levelHT3, 96, "easy2", 97, 97, 2)]        // the level recorded itself (96) first
    [InlineData("easy120", int.MaxValue, K.thislevel3, 0, K.levelHT3, 96, "EasyEnd", 216, 216, 2)]
    public void Skip_takes_one_key_and_moves_on_as_Next_does(string scene, int keys, string current, int currentBefore,
        string furthest, int furthestBefore, string lands, int currentAfter, int furthestAfter, int clicks)
    {
        var h = NewHost(Real, Prefs((K.chiakhoa, keys), (current, currentBefore), (furthest, furthestBefore))).Start(scene);
        // With the clock stopped the panel must open and confirm without game time, and the 1
        // asserted below can only come from the move to the next scene.
        h.Engine.Time.TimeScale = 0f;
        h.Tap("skip").Frame();
        Assert.True(h.IsActive("pannel1"));
        Assert.Equal(scene, h.SceneName);

        h.Tap("buttonOK").Frame();
        Assert.Equal(lands, h.SceneName);
        Assert.Equal(SceneIndexAfter(scene), h.SceneIndex);
        Assert.Equal(keys - 1, h.Prefs.GetInt(K.chiakhoa));
        Assert.Equal((currentAfter, furthestAfter), (h.Prefs.GetInt(current), h.Prefs.GetInt(furthest)));
        Assert.Equal(1f, h.Engine.Time.TimeScale);
        // Covers both taps together: a row with 2 has one click for opening the panel and one for
        // confirming.
        Assert.Equal(clicks, h.Sounds.Count(s => s == "click"));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// Skipping follows build order, so the expected scene is the neighbour in the list even where
    /// a part ends, as from level95 to HardEnd.
    /// </summary>
    static int SceneIndexAfter(string scene) => Real.IndexOf(scene) + 1;

    /// <summary>
    /// Zero and negative balances count alike as no key. int.MinValue is the edge where taking one
    /// away would wrap round to a large positive balance.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(int.MinValue)]
    public void Without_a_key_the_skip_button_shows_the_out_of_keys_panel_which_closes(int keys)
    {
        var h = NewHost(Real, Prefs((K.chiakhoa, keys))).Start("level20");
        h.Tap("skip").Frame();
        Assert.True(h.IsActive("pannel2"));
        Assert.False(h.IsActive("pannel1"));
        Assert.Equal("lock", h.Sounds.Last());
        h.Tap("pannel2Close").Frame();
        Assert.False(h.IsActive("pannel2"));
        Assert.Equal(("level20", keys), (h.SceneName, h.Prefs.GetInt(K.chiakhoa)));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// The balance is read again on confirm, not just when the panel opens. One key opens pannel1;
    /// with 0 or -1 left, buttonOK spends nothing, keeps pannel1 up and does not swap in pannel2.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void Confirm_after_the_balance_ran_out_changes_nothing(int keysLeft)
    {
        var h = NewHost(Real, Prefs((K.chiakhoa, 1), (K.thislevel, 20), (K.levelHT, 21))).Start("level20");
        h.Tap("skip").Frame();
        h.Prefs.SetInt(K.chiakhoa, keysLeft); // spent elsewhere (a hint) while the panel stood open
        h.Engine.Time.TimeScale = 0f;
        h.Tap("buttonOK").Frame();
        Assert.False(h.IsActive("pannel2"));
        Assert.True(h.IsActive("pannel1"));
        Assert.Equal(("level20", keysLeft, 20, 21), (h.SceneName, h.Prefs.GetInt(K.chiakhoa), h.Prefs.GetInt(K.thislevel), h.Prefs.GetInt(K.levelHT)));
        Assert.Equal(0f, h.Engine.Time.TimeScale);
    }

    /// <summary>
    /// Opening the panel costs nothing, so leaving by its tat button keeps both keys and both
    /// progress values.
    /// </summary>
    [Fact]
    public void Close_hides_the_panel_and_keeps_the_key()
    {
        var h = NewHost(Real, Prefs((K.chiakhoa, 2), (K.thislevel, 20), (K.levelHT, 21))).Start("level20");
        h.Tap("skip").Frame().Tap("tat").Frame();
        Assert.False(h.IsActive("pannel1"));
        Assert.Equal(("level20", 2, 20, 21), (h.SceneName, h.Prefs.GetInt(K.chiakhoa), h.Prefs.GetInt(K.thislevel), h.Prefs.GetInt(K.levelHT)));
    }

    [Fact]
    public void The_last_key_moves_on_and_the_next_skip_finds_none()
    {
        var h = NewHost(Real, Prefs((K.chiakhoa, 1))).Start("level20");
        h.Tap("skip").Frame().Tap("buttonOK").Frame();
        Assert.Equal(("level21", 0), (h.SceneName, h.Prefs.GetInt(K.chiakhoa)));
        // The HUD of level21 works from the same preferences, so it must already see the 0 that
        // the confirm in level20 wrote.
        h.Tap("skip").Frame();
        Assert.True(h.IsActive("pannel2"));
        Assert.False(h.IsActive("pannel1"));
    }

    [Theory]
    [InlineData(2, "2")]
    [InlineData(-4, "-4")]
    [InlineData(int.MaxValue, "2147483647")]
    public void The_skip_button_shows_the_balance_and_follows_it_with_time_stopped(int keys, string shown)
    {
        var h = NewHost(Real, Prefs((K.chiakhoa, keys))).Start("level20");
        Assert.Equal(shown, h.Get("textbox").GetComponent<Text>()!.Value);
        h.Engine.Time.TimeScale = 0f;
        h.Prefs.SetInt(K.chiakhoa, 7); // a rewarded advert's credit
        // A single frame is enough for the label to pick up a value written straight to the
        // preferences, although no game time passes.
        h.Frame();
        Assert.Equal("7", h.Get("textbox").GetComponent<Text>()!.Value);
    }

    [Fact]
    public void A_panel_set_up_for_no_part_takes_no_key_and_says_so()
    {
        var h = NewHost(misconfigured.Value, Prefs((K.chiakhoa, 3), (K.thislevel, 84), (K.levelHT, 85))).Start("level84");
        h.Engine.Time.TimeScale = 0f;
        h.Tap("skip").Frame().Tap("buttonOK").Frame();
        // The refusal has to come before anything is written: a key taken first would leave 2
        // here, with no move to show for it.
        Assert.Equal(("level84", 3, 84, 85), (h.SceneName, h.Prefs.GetInt(K.chiakhoa), h.Prefs.GetInt(K.thislevel), h.Prefs.GetInt(K.levelHT)));
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        Assert.Contains(h.Errors, e => e.Contains("no part"));
    }
}
