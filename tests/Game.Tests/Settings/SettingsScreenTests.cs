using Game.Settings.Screen;
using Game.Shell.Keys;
using Game.Shell.Menus;
using Game.Shell.Music;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Settings;

/// <summary>The settings screen and the haptic buttons, through taps and the back key.</summary>
public class SettingsScreenTests : GameTest
{
    static HeadlessHost Screen(params (string, int)[] keys) => NewHost(SettingsFixture.List, Prefs(keys)).Start(SettingsFixture.Scene);

    static HeadlessHost Opened(params (string, int)[] keys) => Screen(keys).Tap("openSetting").Run(0.3f);

    static bool Shows(HeadlessHost h, string mark) => h.FindAny(mark)!.ActiveSelf;

    [Theory]
    // "nhacPART2", "nhacnenYN", "rungYN" (-1 = unset); off-marks of music, sound, vibration
    [InlineData(-1, -1, -1, false, true, true)]
    [InlineData(1, 1, 1, true, false, false)]
    [InlineData(0, 0, 0, false, true, true)]
    [InlineData(2, 7, -3, false, false, false)]     // other values leave the scene's marks
    public void The_off_marks_show_the_stored_switches(int music, int sound, int rung, bool redNhac, bool redAu, bool redRung)
    {
        var keys = new[] { (K.nhacPART2, music), (K.nhacnenYN, sound), (K.rungYN, rung) }.Where(k => k.Item2 != -1).ToArray();
        var h = Opened(keys);
        Assert.Equal((redNhac, redAu, redRung), (Shows(h, "redNhac"), Shows(h, "redAu"), Shows(h, "redRung")));
    }

    [Theory]
    // switch, key, value before, value after, its off-mark after, listener volume after (-1 = untouched), pulses, "switch" clicks
    [InlineData("tatAUdio42", K.nhacnenYN, 1, 0, true, 0f, 0, 0)]
    [InlineData("tatAUdio42", K.nhacnenYN, 0, 1, false, 1f, 0, 0)]
    [InlineData("tatAUdio42", K.nhacnenYN, 5, 1, false, 1f, 0, 0)]    // anything but 1 counts as off
    [InlineData("tatRung42", K.rungYN, 1, 0, true, -1f, 0, 1)]
    [InlineData("tatRung42", K.rungYN, 0, 1, false, -1f, 1, 1)]
    [InlineData("tatNhac42", K.nhacPART2, 0, 1, true, -1f, 0, 0)]
    [InlineData("tatNhac42", K.nhacPART2, 1, 0, false, -1f, 0, 0)]
    [InlineData("tatNhac42", K.nhacPART2, 3, 0, false, -1f, 0, 0)]    // anything but 0 counts as muted
    public void Each_switch_stores_its_key_and_shows_its_mark(string button, string key, int before, int after, bool mark, float volume, int pulses, int clicks)
    {
        var h = Opened((key, before));
        float volumeBefore = h.Engine.Audio.ListenerVolume;
        h.Tap(button);
        Assert.Equal(after, h.Prefs.GetInt(key));
        string markName = button switch { "tatAUdio42" => "redAu", "tatRung42" => "redRung", _ => "redNhac" };
        Assert.Equal(mark, Shows(h, markName));
        Assert.Equal(volume < 0 ? volumeBefore : volume, h.Engine.Audio.ListenerVolume);
        Assert.Equal(pulses, h.Vibrations.Count);
        Assert.Equal(clicks, h.Sounds.Count(s => s == "switch"));
    }

    [Fact]
    public void The_music_switch_silences_and_restores_the_playing_music_on_home()
    {
        var h = NewHost(Real, Prefs((K.khoidongUI, 1))).Start("home").Tap("hienSetting").Run(0.3f);
        Assert.False(Shows(h, "redNhac"));
        h.Tap("tatNhac42");
        Assert.Equal((1, false, true), (h.Prefs.GetInt(K.nhacPART2), Mussic.instance!.kt, Shows(h, "redNhac")));
        h.Tap("tatNhac42");
        Assert.Equal((0, true, false), (h.Prefs.GetInt(K.nhacPART2), Mussic.instance!.kt, Shows(h, "redNhac")));
    }

    [Theory]
    [InlineData("rateusSetting", OutsideAddresses.Store, "https://example.com/store")]
    [InlineData("termm", SettingAddresses.Terms, "https://example.com/terms")]
    public void The_links_open_the_configured_addresses_only(string button, string setting, string address)
    {
        var h = Opened();
        h.Tap(button);
        Assert.Empty(h.Urls);                           // unset: nothing opens, nothing fails
        h.Devices.SettingValues[setting] = "file:///etc/passwd";
        h.Tap(button);
        Assert.Empty(h.Urls);                           // only web addresses leave the game
        h.Devices.SettingValues[setting] = address;
        h.Tap(button);
        Assert.Equal([address], h.Urls);
    }

    [Fact]
    public void The_home_settings_panel_opens_the_terms_and_closes_with_the_back_key()
    {
        var h = NewHost(Real, Prefs((K.khoidongUI, 1))).Start("home");
        h.Devices.SettingValues[SettingAddresses.Terms] = "https://example.com/terms";
        h.Tap("hienSetting").Run(0.3f).Tap("termm");
        Assert.Equal(["https://example.com/terms"], h.Urls);
        int clicks = h.Sounds.Count(s => s == "click");
        h.Back().Run(0.3f);
        Assert.False(h.IsActive("setting"));
        Assert.True(h.Sounds.Count(s => s == "click") > clicks);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void The_language_button_opens_the_language_panel_again_after_it_closed()
    {
        var h = Opened().Tap("changLanguage").Run(0.3f);
        Assert.True(h.IsActive("languageUI"));
        Assert.Equal(["click"], h.Sounds);
        h.Tap("languageUIOut").Run(0.3f);
        Assert.False(h.IsActive("languageUI"));
        h.Tap("changLanguage").Run(0.3f);
        Assert.True(h.IsActive("languageUI"));
        Assert.True(h.IsActive("languageUI_en"));       // slid in afresh, so its buttons take presses
    }

    [Theory]
    [InlineData("Nhe", 30)]
    [InlineData("Nhe1", 50)]
    [InlineData("ok", 0)]                              // the device's default pulse
    public void Haptic_buttons_vibrate_even_with_vibration_off(string button, int ms)
    {
        var h = Screen((K.rungYN, 0)).Tap(button);
        Assert.Equal([ms], h.Vibrations);
    }

    /// <summary>The texts a player sees, top to bottom: drawn, and not under an opaque picture drawn after them.</summary>
    static List<string> Seen(HeadlessHost h)
    {
        var items = h.Engine.Display.Items;
        var seen = new List<DrawItem>();
        for (int i = 0; i < items.Count; i++)
        {
            var t = items[i];
            if (t.Kind != DrawKind.UiText || string.IsNullOrEmpty(t.Text)) continue;
            bool covered = items.Skip(i + 1).Any(o => o.Kind == DrawKind.UiImage && o.Art is { } art && art != KeyArt.Dim
                && o.Color.A > 0.9f && Math.Abs(t.X - o.X) < o.W / 2 && Math.Abs(t.Y - o.Y) < o.H / 2);
            if (!covered) seen.Add(t);
        }
        return seen.OrderByDescending(t => t.Y).Select(t => t.Text!).ToList();
    }

    [Theory]
    // scene; the tap that opens its settings
    [InlineData("home", "hienSetting")]
    [InlineData("LevelNew", "openSetting")]
    public void The_settings_show_each_switch_state_one_language_button_and_only_the_top_close(string scene, string open)
    {
        // Music muted, sound on, vibration off.
        var h = Taps(NewHost(Real, Prefs((K.khoidongUI, 1), (K.nhacPART2, 1), (K.nhacnenYN, 1), (K.rungYN, 0))).Start(scene), open);
        Assert.Equal(["Off", "On", "Off"], Seen(h).Where(t => t is "On" or "Off"));
        Assert.Single(Seen(h), t => t == "Language");
        Assert.Single(Seen(h), t => t == "Close");

        Taps(h, "changLanguage");
        var panel = Seen(h);
        Assert.Equal(["English", "Tiếng Việt", "中文"], panel.Where(t => t is "English" or "Tiếng Việt" or "中文"));
        Assert.Single(panel, t => t == "Close");
        Assert.DoesNotContain("Music", panel);                  // the settings card lies wholly under the panel
    }
}
