/*
 * Plays the home screen through taps, the back key and measured waits, then reads which objects
 * are active, what was stored and what the headless devices recorded. Panels and pages change over
 * time, so a tap is followed by Run with a delay long enough, or deliberately too short, for the
 * change to finish. Several tests also compare Mussic.instance and notify.instance with the
 * objects found in the engine, to show whether a scene change kept, replaced or doubled them.
 */
using Engine.Animation;
using Engine.Headless;
using Game.Shell.Menus;
using Game.Shell.Music;
using Game.Shell.Reminders;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell.Menus;

/// <summary>The home screen's pages, panels and switches, played through taps and the back key.</summary>
public class HomeMenuTests : GameTest
{
    static HeadlessHost Home(params (string, int)[] keys) => NewHost(Real, Prefs([(K.khoidongUI, 1), .. keys])).Start("home");

    /// <summary>
    /// Reads the slide flag through FindAny, because the test asks for it while the panel is
    /// switched off.
    /// </summary>
    static bool InOut(HeadlessHost h, string panel) => h.FindAny(panel)!.GetComponent<Animator>()!.GetBool(SlideInMenu.InOut);

    [Fact]
    public void Level_panel_slides_in_and_out_and_the_back_key_closes_it_even_when_closed()
    {
        var h = Home();
        // The 0.3 seconds let the slide end; the panel is switched off only after it has slid out.
        h.Tap("hienlevel").Run(0.3f);
        Assert.True(h.IsActive("level"));
        h.Tap("outLevel").Run(0.3f);
        Assert.False(h.IsActive("level"));

        // The panel is already closed here, yet the back key still sets its slide-out flag. The
        // next tap has to open it in spite of that leftover flag.
        h.Back().Run(0.3f);
        Assert.True(InOut(h, "level"));
        h.Tap("hienlevel").Run(0.3f);              // switched on again, it slides in afresh
        Assert.True(h.IsActive("level"));
        // Counted just before the key press, so that clicks from the earlier taps do not matter
        // and exactly one new click is required.
        int clicks = h.Sounds.Count(s => s == "click");
        h.Back().Run(0.3f);
        Assert.False(h.IsActive("level"));
        Assert.Equal(clicks + 1, h.Sounds.Count(s => s == "click"));

        h.Tap("hienlevel").Run(0.3f).Tap("partOneList").Frame();
        Assert.Equal("LevelNew", h.SceneName);
    }

    [Fact]
    public void Settings_switches_store_the_choice_and_follow_it()
    {
        var h = Home();
        h.Tap("hienSetting").Run(0.3f);
        Assert.True(h.IsActive("tatnhac"));        // a fresh install: the music object switched sound and vibration on
        Assert.True(h.IsActive("tatRung"));

        // "tatnhac" is the icon shown while sound is on. Tapping it stores 0, mutes the listener
        // and puts "batNhac" in its place, which undoes all three.
        h.Tap("tatnhac");
        Assert.Equal((0, 0f), (h.Prefs.GetInt(K.nhacnenYN), h.Engine.Audio.ListenerVolume));
        Assert.True(h.IsActive("batNhac"));
        Assert.False(h.IsActive("tatnhac"));
        h.Tap("batNhac");
        Assert.Equal((1, 1f), (h.Prefs.GetInt(K.nhacnenYN), h.Engine.Audio.ListenerVolume));

        // Switching vibration off must add no pulse; switching it on adds one, so the player feels
        // the choice.
        int pulses = h.Vibrations.Count;
        h.Tap("tatRung");
        Assert.Equal(0, h.Prefs.GetInt(K.rungYN));
        Assert.Equal(pulses, h.Vibrations.Count);
        h.Tap("BatRung");
        Assert.Equal(1, h.Prefs.GetInt(K.rungYN));
        Assert.Equal(pulses + 1, h.Vibrations.Count);

        // The address is a device setting, so it has to be in place before the tap that opens it.
        h.Devices.SettingValues[OutsideAddresses.Store] = "https://example.com/store";
        h.Tap("rateus");
        Assert.Equal(["https://example.com/store"], h.Urls);
        h.Tap("closeSetting").Run(0.3f);
        Assert.False(h.IsActive("setting"));
    }

    [Fact]
    public void The_language_panel_buttons_store_the_other_code_and_reload_nothing()
    {
        // The hard list carries the two-button language panel (home's settings offer all three languages instead).
        var h = Home().Start("level86");
        h.Tap("hienLang").Run(0.3f);
        Assert.True(h.IsActive("lang"));
        h.Tap("buttonvi");
        Assert.Equal("en", h.Prefs.GetString(K.gamelang));
        h.Tap("buttonen");
        Assert.Equal("vi", h.Prefs.GetString(K.gamelang));
        h.Tap("closeLang").Run(0.3f);
        Assert.False(h.IsActive("lang"));
        Assert.Equal("level86", h.SceneName);
        Assert.Same(Mussic.instance, h.Engine.FindFirstOf<Mussic>()); // still the same scene
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("vi", "vi")]
    [InlineData("zh", "zh")]
    public void The_language_page_marks_the_stored_language(string stored, string? mark)
    {
        var h = NewHost(Real, Prefs((K.khoidongUI, 1)));
        // The empty case leaves the key unwritten. Its expected mark is null, which equals none of
        // the three codes, so all marks must be off.
        if (stored.Length > 0) h.Prefs.SetString(K.gamelang, stored);
        h.Start("home").Tap("chooselangne");
        Assert.True(h.IsActive("chooseLANG"));
        Assert.False(h.IsActive("defaul"));
        foreach (var code in new[] { "en", "vi", "zh" }) Assert.Equal(code == mark, h.IsActive(code));
    }

    [Fact]
    public void A_language_button_reloads_home_with_a_single_fresh_music_object()
    {
        var h = Home();
        var first = Mussic.instance;
        h.Tap("chooselangne").Tap("chinese");
        Assert.Equal("zh", h.Prefs.GetString(K.gamelang));
        // The mark moves at once, on the old page; the reload comes only within the next half
        // second.
        Assert.True(h.IsActive("zh"));
        h.Run(0.5f);
        Assert.Equal("home", h.SceneName);
        Assert.False(h.IsActive("chooseLANG"));    // a fresh scene
        // One object that is not the first proves a replacement: a kept object would fail the
        // second check, a doubled one the first.
        Assert.Single(h.Engine.FindAllOf<Mussic>());
        Assert.NotSame(first, Mussic.instance);
        // The page around the mark is closed in the fresh scene, so the mark's own switch is read
        // instead of IsActive.
        Assert.True(h.FindAny("zh")!.ActiveSelf);     // the fresh menu marks the new language
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Going_back_from_a_page_brings_the_default_page_back_and_then_hides_the_page()
    {
        var h = Home();
        h.Tap("choosepartne");
        Assert.True(h.IsActive("choosePART"));
        // The checks step through the change: at 0.2 s the default page is still off, at 0.3 s it
        // is back with the old page still on, and at 0.45 s the old page is gone. Changing either
        // delay in the menu means changing these waits.
        h.Tap("returnfromPART").Run(0.2f);
        Assert.False(h.IsActive("defaul"));
        h.Run(0.1f);
        Assert.True(h.IsActive("defaul"));
        Assert.True(h.IsActive("choosePART"));
        h.Run(0.15f);
        Assert.False(h.IsActive("choosePART"));

        h.Tap("choosepartne").Run(0.3f).Tap("vopart1").Frame();    // the page shows again and works
        Assert.Equal("SELECTmenu", h.SceneName);
    }

    [Fact]
    public void About_card_comes_and_goes()
    {
        var h = Home();
        h.Tap("hien");
        Assert.True(h.IsActive("thisne"));
        // The picture set's licence: its credit stands on the card in the player's language.
        h.Frame(); // texts are translated when they start, a frame after the card is switched on
        Assert.StartsWith("Pictures: Twemoji", h.Get("credits").GetComponent<Engine.UI.Text>()!.Value);
        // The card is still on after 0.3 s and off after 0.45 s, so its closing must end between
        // the two.
        h.Tap("Andi").Run(0.3f);
        Assert.True(h.IsActive("thisne"));
        h.Run(0.15f);
        Assert.False(h.IsActive("thisne"));
    }

    [Fact]
    public void Home_holds_one_kept_music_object_and_one_reminder_object()
    {
        var h = Home();
        Assert.NotNull(Mussic.instance);
        Assert.NotNull(notify.instance);
        // Loading another scene must neither drop the two kept objects nor add copies.
        h.Tap("Play").Frame();
        Assert.Equal("LevelNew", h.SceneName);
        Assert.Single(h.Engine.FindAllOf<Mussic>());
        Assert.Single(h.Engine.FindAllOf<notify>());
    }
}
