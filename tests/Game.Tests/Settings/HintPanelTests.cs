using Engine.Headless;
using Game.Settings.Hints;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Settings;

/// <summary>The HUD's hint button and its panels, on real levels, through taps only.</summary>
public class HintPanelTests : GameTest
{
    // The guide is marked as shown so its note does not take part unless a test asks for it.
    static HeadlessHost Level(int keys, string scene = "level20", string? english = null)
    {
        var h = NewHost(Real, Prefs((K.chiakhoa, keys), (guide.Shown, 1)));
        if (english != null) h.Engine.Services.Texts = new StubTexts(english);
        return h.Start(scene);
    }

    static int Keys(HeadlessHost h) => h.Prefs.GetInt(K.chiakhoa);

    [Theory]
    // keys at start, buttons pressed in order, keys left, hint panel, second hint, out-of-keys panel, time scale
    [InlineData(1, "hint", 0, true, false, false, 0f)]
    [InlineData(1, "hint,hintMore", 0, false, false, true, 0f)]       // refused: the hint closes, nothing charged
    [InlineData(2, "hint,hintMore", 0, true, true, false, 0f)]
    [InlineData(2, "hint,hintMore,hintClose,hint", 0, true, true, false, 0f)] // reopened: both hints, free
    [InlineData(5, "hint,hintClose,hint,hintMore,hintMore", 3, true, true, false, 0f)]
    [InlineData(0, "hint", 0, false, false, true, 0f)]
    [InlineData(-4, "hint", -4, false, false, true, 0f)]              // a negative balance is never lowered
    [InlineData(0, "hint,hetClose", 0, false, false, false, 1f)]
    [InlineData(1, "hint,hintClose", 0, false, false, false, 1f)]
    public void Two_step_hints_cost_a_key_each_once_per_scene(int keys, string presses, int left, bool panel, bool second, bool noKeys, float scale)
    {
        var h = Level(keys);
        foreach (var name in presses.Split(',')) h.Tap(name);
        Assert.Equal(left, Keys(h));
        Assert.Equal((panel, second, noKeys), (h.IsActive("hintPanel"), h.IsActive("hd2"), h.IsActive("hetchiakhoa")));
        Assert.Equal(scale, h.Engine.Time.TimeScale);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void The_panel_shows_the_levels_own_hint_texts_and_the_balance_on_the_button()
    {
        var h = Level(2);
        Assert.Equal("2", h.Get("hintKeys").GetComponent<Engine.UI.Text>()!.Value);
        h.Tap("hint").Frame();                      // texts translate as they start, on the panel's first showing
        Assert.StartsWith("Not everything made", h.Get("hintText").GetComponent<Engine.UI.Text>()!.Value);
        Assert.Equal("1", h.Get("hintKeys").GetComponent<Engine.UI.Text>()!.Value);
        Assert.Equal("hint", h.Sounds.Last());
        h.Tap("hintMore").Frame();
        Assert.StartsWith("Give the hen the egg", h.Get("hd2").GetComponent<Engine.UI.Text>()!.Value);
    }

    [Fact]
    public void The_paid_sign_waits_for_game_time_and_a_reloaded_level_charges_again()
    {
        var h = Level(3);
        h.Tap("hint").Run(2f);
        Assert.True(h.IsActive("truCK"));          // time stands still while the hint shows
        h.Tap("hintClose").Run(1.4f);
        Assert.True(h.FindAny("truCK")!.ActiveSelf);
        h.Run(0.2f);
        Assert.False(h.FindAny("truCK")!.ActiveSelf);

        h.Tap("restart").Frame();
        h.Tap("hint");
        Assert.Equal(1, Keys(h));
    }

    const string OneHint = "level20.hint1=Only this one.\nhints.title=Hint";

    /// <summary>
    /// easy51 won and frozen, with a wrong check made after the right one still waiting to reload: the HUD's hint
    /// and skip open nothing over the frozen win (no panel whose close would start time again), so the win stays,
    /// nothing reloads and no key is taken.
    /// </summary>
    [Theory]
    [InlineData(3, null, "hint")]                         // the two-step hint, which would stop time itself
    [InlineData(0, null, "hint")]                         // its refusal
    [InlineData(3, "easy51.hint1=One.", "hint")]          // a one-step hint, which never stops time
    [InlineData(3, null, "skip")]
    [InlineData(0, null, "skip")]
    public void The_HUD_over_a_frozen_win_keeps_the_win_frozen(int keys, string? english, string presses)
    {
        var h = Level(keys, "easy51", english);
        for (int i = 0; i < 11; i++) h.Tap("CountUp");
        h.Tap("Kt").Run(0.8f);
        h.Tap("CountDown").Tap("Kt");
        Assert.True(h.IsActive("cross"));
        h.Run(2.5f);
        Assert.True(h.IsActive("pannel"));
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        var scene = h.FindAny("pannel");

        foreach (var name in presses.Split(',')) h.Tap(name);
        h.Run(3f);
        foreach (var panel in new[] { "hintPanel", "hetchiakhoa", "pannel1", "pannel2" }) Assert.False(h.IsActive(panel), panel);
        Assert.Equal(keys, Keys(h));
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        Assert.Same(scene, h.FindAny("pannel"));   // not reloaded
        Assert.True(h.IsActive("pannel"));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void A_level_with_one_hint_pays_once_and_holds_time_while_open()
    {
        var h = Level(1, english: OneHint);
        h.Tap("hint").Frame();
        Assert.Equal((0, true, true), (Keys(h), h.IsActive("hintPanel"), h.IsActive("chiakhoaShow")));
        Assert.Equal("Only this one.", h.Get("hintText").GetComponent<Engine.UI.Text>()!.Value);
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        Assert.False(h.FindAny("hd2") != null || h.FindAny("hintMore") != null);
        h.Tap("hintClose");
        Assert.Equal(1f, h.Engine.Time.TimeScale);
        h.Tap("hint");
        Assert.Equal((0, true, false), (Keys(h), h.IsActive("hintPanel"), h.IsActive("chiakhoaShow")));
        Assert.False(h.IsActive("hetchiakhoa"));
    }

    [Fact]
    public void A_one_step_hint_without_keys_blinks_the_key_then_refuses()
    {
        var h = Level(0, english: OneHint);
        h.Tap("hint");                              // the press's second frame: the blink has begun
        var seen = new List<bool>();
        for (int i = 0; i < 50; i++) { seen.Add(h.IsActive("chiakhoa")); h.Frame(); }
        int changes = seen.Zip(seen.Skip(1)).Count(p => p.First != p.Second);
        Assert.Equal(4, changes);                   // off, on, off, on
        Assert.True(h.IsActive("chiakhoa"));
        Assert.True(h.IsActive("hetchiakhoa"));
        Assert.Equal("lock", h.Sounds.Last());
        Assert.Equal(0, Keys(h));
        h.Tap("hetClose");
        Assert.False(h.IsActive("hetchiakhoa"));
    }

    [Fact]
    public void A_level_without_hints_says_so_and_takes_no_key()
    {
        var h = Level(3, english: "hints.none=None here.");
        h.Tap("hint");
        Assert.True(h.IsActive("hintNone"));
        Assert.Equal(3, Keys(h));
        h.Tap("hintNoneClose");
        Assert.False(h.IsActive("hintNone"));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void The_out_of_keys_counter_blinks_once_for_a_watched_reward_of_three_then_jumps()
    {
        var h = Level(0);
        h.Ads.RewardAmount = 3;
        h.Tap("skip").Run(0.3f);                    // the refusal holds game time; its counter blinks in real time
        var count = h.Get("noKeysCount").GetComponent<Engine.UI.Text>()!;
        Assert.Equal("0", count.Value);
        h.Tap("watchSkip");                         // the video's reward is credited in the frame loop
        var glow = new List<bool>();
        for (int i = 0; i < 84; i++) { h.Frame(); glow.Add(h.IsActive("textne")); Assert.Equal("0", count.Value); }
        Assert.Equal(3, Keys(h));
        Assert.Equal(6, glow.Zip(glow.Skip(1)).Count(p => p.First && !p.Second));
        h.Run(0.1f);
        Assert.Equal("3", count.Value);
        h.Prefs.SetInt(K.chiakhoa, 1);              // a fall is not shown
        h.Run(0.5f);
        Assert.Equal("3", count.Value);
    }

    [Fact]
    public void The_hint_refusal_offers_a_video_whose_key_opens_the_hint_with_time_stopped()
    {
        var h = Level(0);
        h.Tap("hint");
        Assert.Equal((true, 0f), (h.IsActive("hetchiakhoa"), h.Engine.Time.TimeScale));
        h.Tap("watchHint").Frames(2);
        // The key just earned pays the hint the player asked for; the refusal is gone.
        Assert.Equal((0, true, false, 0f), (Keys(h), h.IsActive("hintPanel"), h.IsActive("hetchiakhoa"), h.Engine.Time.TimeScale));
        h.Tap("hintClose");
        Assert.Equal(1f, h.Engine.Time.TimeScale);
    }

    [Fact]
    public void The_further_hint_refused_then_earned_comes_back_with_the_first()
    {
        var h = Level(1);
        h.Tap("hint").Tap("hintMore");
        Assert.Equal((true, false, 0), (h.IsActive("hetchiakhoa"), h.IsActive("hintPanel"), Keys(h)));
        h.Tap("watchHint").Frames(2);
        Assert.Equal((true, true, false, 0), (h.IsActive("hintPanel"), h.IsActive("hd2"), h.IsActive("hetchiakhoa"), Keys(h)));
    }

    [Fact]
    public void A_refusal_closed_before_the_key_comes_forgets_the_request()
    {
        var h = Level(0);
        h.Tap("hint").Tap("hetClose");
        h.Prefs.SetInt(K.chiakhoa, 1);              // a key from elsewhere, the refusal already closed
        h.Frames(3);
        Assert.Equal((false, false, 1), (h.IsActive("hintPanel"), h.IsActive("hetchiakhoa"), Keys(h)));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_hand_guide_shows_once_per_installation(int shownBefore, bool shows)
    {
        var h = NewHost(Real, Prefs((guide.Shown, shownBefore), (K.chiakhoa, 1))).Start("level20");
        Assert.Equal(shows, h.IsActive("chan"));
        h.Run(0.9f);
        Assert.False(h.IsActive("hdHAND"));
        h.Run(0.2f);
        Assert.Equal(shows, h.IsActive("hdHAND"));
        Assert.Equal(1, h.Prefs.GetInt(guide.Shown));
        if (!shows) return;

        h.Tap("hint");                              // the hint button is what the hand points at
        Assert.False(h.IsActive("hdHAND") || h.IsActive("chan"));
        h.Tap("hintClose").Tap("restart").Run(1.2f);
        Assert.False(h.IsActive("chan") || h.IsActive("hdHAND"));
    }

    [Fact]
    public void The_guide_note_goes_when_tapped()
    {
        var h = NewHost(Real).Start("level20").Run(1.1f);
        h.Tap("chan");
        Assert.False(h.IsActive("chan") || h.IsActive("hdHAND"));
        Assert.False(h.IsActive("hintPanel"));
    }
}
