using Engine.Headless;
using Game.Shell.Music;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Settings;

/// <summary>The language panels and the language button row, through taps and the back key.</summary>
public class LanguageScreenTests : GameTest
{
    static HeadlessHost Screen(string? stored = null)
    {
        var h = NewHost(SettingsFixture.List);
        if (stored != null) h.Prefs.SetString(K.gamelang, stored);
        return h.Start(SettingsFixture.Scene);
    }

    static bool Shows(HeadlessHost h, string name) => h.FindAny(name)!.ActiveSelf;

    static string Looks(HeadlessHost h, string prefix) =>
        string.Concat(new[] { "en", "vi", "zh" }.Select(c => Shows(h, prefix + c) ? "1" : "0"));

    [Theory]
    // stored code; chosen looks en/vi/zh; not-chosen looks; row marks
    [InlineData(null, "000", "111", "000")]
    [InlineData("vi", "010", "101", "010")]
    [InlineData("zh", "001", "110", "001")]
    [InlineData("fr", "000", "111", "000")]
    public void The_screens_mark_the_stored_language(string? stored, string chosen, string notChosen, string row)
    {
        var h = Screen(stored).Tap("openLang").Run(0.3f);
        Assert.Equal((chosen, notChosen, row), (Looks(h, "langLevelOn_"), Looks(h, "langLevelOff_"), Looks(h, "rowMark_")));
    }

    [Fact]
    public void Choosing_then_cancelling_keeps_the_last_choice_and_the_level_panel_reloads_its_scene()
    {
        var h = Screen().Tap("openLang").Run(0.3f);
        var before = h.Get("openLang");
        h.Tap("langLevel_vi");
        Assert.True(h.IsActive("langLevelConfirm"));
        h.Tap("langLevelCancel").Tap("langLevel_en").Tap("langLevelOk");
        Assert.Equal("en", h.Prefs.GetString(K.gamelang));
        Assert.False(h.IsActive("langLevelConfirm"));
        h.Frames(2);
        Assert.Equal("EasyEnd", h.SceneName);
        Assert.NotSame(before, h.Get("openLang"));      // loaded again
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void The_settings_language_panel_leads_home_with_a_fresh_music_object()
    {
        var h = NewHost(Real, Prefs((K.khoidongUI, 1))).Start("home");
        var first = Mussic.instance;
        h.Tap("hienSetting").Run(0.3f).Tap("changLanguage").Run(0.3f);
        h.Tap("languageUI_zh").Tap("languageUIOk").Frames(4);
        Assert.Equal(("home", "zh"), (h.SceneName, h.Prefs.GetString(K.gamelang)));
        Assert.Single(h.Engine.FindAllOf<Mussic>());
        Assert.NotSame(first, Mussic.instance);
        Assert.False(h.IsActive("setting"));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void The_settings_language_panel_leads_home_even_without_a_music_object()
    {
        var h = Screen().Tap("openSetting").Run(0.3f).Tap("changLanguage").Run(0.3f);
        Assert.Null(Mussic.instance);
        h.Tap("languageUI_vi").Tap("languageUIOk").Frames(4);
        Assert.Equal(("home", "vi"), (h.SceneName, h.Prefs.GetString(K.gamelang)));
    }

    [Fact]
    public void The_back_key_closes_a_shown_language_panel()
    {
        var h = Screen().Tap("openLang").Run(0.3f);
        h.Back().Run(0.3f);
        Assert.False(h.IsActive("langLevel"));
        Assert.Equal("click", h.Sounds.Last());
    }

    [Theory]
    [InlineData(null, "row_vi", "vi")]
    [InlineData("zh", "row_zh", "zh")]               // the stored language still reloads
    public void A_row_button_stores_its_code_and_reloads_a_tenth_later(string? stored, string button, string code)
    {
        var h = Screen(stored);
        var before = h.Get("openLang");
        h.Tap(button);
        Assert.Equal(code, h.Prefs.GetString(K.gamelang));
        Assert.Equal(string.Concat(new[] { "en", "vi", "zh" }.Select(c => c == code ? "1" : "0")), Looks(h, "rowMark_"));
        h.Run(0.05f);
        Assert.Same(before, h.Get("openLang"));
        h.Run(0.1f);
        Assert.NotSame(before, h.Get("openLang"));
        Assert.True(Shows(h, "rowMark_" + code));
    }

    [Fact]
    public void With_time_stopped_the_row_reloads_nothing()
    {
        var h = Screen();
        var before = h.Get("openLang");
        h.Engine.Time.TimeScale = 0f;                // a frozen win panel stopped the game time
        h.Tap("row_en").Run(1f);
        Assert.Same(before, h.Get("openLang"));
        Assert.Equal("en", h.Prefs.GetString(K.gamelang));
    }

    [Theory]
    // scene; taps that bring up a language question; how the panels close; taps that reopen them; the question
    [InlineData("home", "hienSetting changLanguage languageUI_vi", "back", "hienSetting changLanguage", "languageUIConfirm")]
    [InlineData("LevelNew", "openSetting changLanguage languageUI_en", "back", "openSetting changLanguage", "languageUIConfirm")]
    [InlineData("SELECTmenu", "OpenSetting ChooseChina", "ExitSetting", "OpenSetting", "ChooseOK")]
    public void A_closed_language_question_does_not_come_back(string scene, string ask, string close, string reopen, string question)
    {
        var h = Taps(NewHost(Real, Prefs((K.khoidongUI, 1))).Start(scene), ask);
        Assert.True(h.IsActive(question));
        Taps(h, close);
        Assert.False(h.IsActive(question));
        Taps(h, reopen);
        Assert.False(h.IsActive(question));
        Assert.Equal(scene, h.SceneName);
        Assert.Null(h.Prefs.GetString(K.gamelang, defaultValue: null!));    // nothing was confirmed
    }
}
