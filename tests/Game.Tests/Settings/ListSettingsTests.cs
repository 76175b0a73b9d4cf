using Engine.Headless;
using Game.Settings.Screen;
using Game.Shell.Music;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Settings;

/// <summary>
/// The part-one list's settings screen and language row, and the level whose shop sign follows the language,
/// reached from home and played through taps.
/// </summary>
public class ListSettingsTests : GameTest
{
    static HeadlessHost List(string? lang = null)
    {
        // Level 59 is the current one, so the list scrolls its button into view.
        var h = NewHost(Real, Prefs((K.khoidongUI, 1), (K.levelHT, 61), (K.thislevel, 59)));
        if (lang != null) h.Prefs.SetString(K.gamelang, lang);
        return h.Start("home").Tap("hienlevel").Run(0.3f).Tap("partOneList").Frame();
    }

    static string Title(HeadlessHost h) => h.Get("caption").GetComponent<Engine.UI.Text>()!.Value;

    [Fact]
    public void Every_row_of_the_list_s_settings_screen_does_its_job()
    {
        var h = List();
        h.Devices.SettingValues[SettingAddresses.Store] = "https://example.com/store";
        h.Devices.SettingValues[SettingAddresses.Terms] = "https://example.com/terms";
        h.Tap("openSetting").Run(0.3f);
        Assert.False(h.IsActive("redAu") || h.IsActive("redRung") || h.IsActive("redNhac")); // home's music switched them on

        h.Tap("tatAUdio42").Tap("tatRung42").Tap("tatNhac42");
        Assert.Equal((0, 0, 1), (h.Prefs.GetInt(K.nhacnenYN), h.Prefs.GetInt(K.rungYN), h.Prefs.GetInt(K.nhacPART2)));
        Assert.Equal((0f, false), (h.Engine.Audio.ListenerVolume, Mussic.instance!.kt));
        Assert.True(h.IsActive("redAu") && h.IsActive("redRung") && h.IsActive("redNhac"));
        h.Tap("tatRung42");
        Assert.Equal([0], h.Vibrations);                 // turned back on, it pulses once
        h.Tap("rateusSetting").Tap("termm");
        Assert.Equal(["https://example.com/store", "https://example.com/terms"], h.Urls);

        h.Tap("returnne").Run(0.3f);
        Assert.False(h.IsActive("setting"));
        h.Tap("openSetting").Run(0.3f).Back().Run(0.3f);
        Assert.False(h.IsActive("setting"));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void The_settings_language_panel_reloads_the_list_in_the_new_language_with_the_same_music()
    {
        var h = List();
        var music = Mussic.instance;
        var before = h.Get("openSetting");
        h.Tap("openSetting").Run(0.3f).Tap("changLanguage").Run(0.3f);
        h.Tap("languageUI_vi").Tap("languageUICancel").Tap("languageUI_zh").Tap("languageUIOk").Frames(3);
        Assert.Equal(("LevelNew", "zh"), (h.SceneName, h.Prefs.GetString(K.gamelang)));
        Assert.NotSame(before, h.Get("openSetting"));    // loaded again, not sent home
        Assert.Equal("启程篇", Title(h));
        Assert.Same(music, Mussic.instance);
        Assert.Single(h.Engine.FindAllOf<Mussic>());
        h.Tap("openSetting").Run(0.3f).Tap("changLanguage").Run(0.3f);
        Assert.True(h.IsActive("languageUIOn_zh"));
        Assert.False(h.IsActive("languageUIOn_en"));
    }

    [Fact]
    public void The_other_page_s_language_row_reloads_the_list_a_tenth_later()
    {
        var h = List("zh");
        h.Tap("Other").Frame();
        Assert.True(h.IsActive("rowMark_zh"));
        h.Tap("row_vi").Run(0.05f);
        Assert.Equal(("vi", "启程篇"), (h.Prefs.GetString(K.gamelang), Title(h)));
        h.Run(0.1f);
        Assert.Equal(("LevelNew", "Phần một"), (h.SceneName, Title(h)));
        Assert.Single(h.Engine.FindAllOf<Mussic>());
    }

    [Theory]
    [InlineData(null, "en")]                             // never chosen: the scene's own board, English
    [InlineData("row_en", "en")]
    [InlineData("row_vi", "vi")]
    [InlineData("row_zh", "zh")]
    public void Level_59_s_shop_shows_the_board_of_the_chosen_language(string? row, string shown)
    {
        var h = List();
        if (row != null) h.Tap("Other").Frame().Tap(row).Run(0.2f);   // reloaded on the level tab
        h.Tap("LoadLevel59").Frame();
        Assert.Equal("level59", h.SceneName);
        foreach (var code in new[] { "en", "vi", "zh" })
            Assert.Equal(code == shown, h.IsActive("shopName_" + code));
        // The sign is only the shop's name: the riddle plays the same in every language.
        for (int i = 0; i < 12; i++) h.Tap("upNe");
        h.Tap("checkne").Run(2.5f);
        Assert.True(h.IsActive("pannel"));
    }
}
