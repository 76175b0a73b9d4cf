/*
 * Drives the settings panels and home buttons of "SELECTmenu" and "level86", checking each switch
 * in three places: the icon shown, the stored key, and the volume or vibration it causes. Tests
 * about going home hold on to the music or reminder object from the first home scene and compare
 * it by reference afterwards, since a count of one alone cannot tell a kept object from a fresh
 * one. Those tests start at "home", because that scene brings the objects in.
 */
using Engine.Headless;
using Game.Shell.Music;
using Game.Shell.Reminders;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell.Menus;

/// <summary>The part menu's settings panel and home button, and the hard list's music switch and home button.</summary>
public class PartMenuTests : GameTest
{
    /// <summary>
    /// Opens the part menu with the given keys stored and its settings panel showing. The tests
    /// that use it rely on that panel being open before their first tap.
    /// </summary>
    static HeadlessHost Settings(params (string, int)[] keys)
    {
        var h = NewHost(Real, Prefs(keys)).Start("SELECTmenu");
        h.Tap("OpenSetting");
        Assert.True(h.IsActive("ObjectSetting"));
        return h;
    }

    [Theory]
    [InlineData("ChooseEnglish", "eng", "en")]
    [InlineData("ChooseChina", "chine", "zh")]
    [InlineData("ChooseVietNamese", "vietname", "vi")]
    public void A_picked_language_is_marked_and_OK_stores_it_and_reloads_the_menu(string button, string mark, string code)
    {
        var h = Settings();
        Assert.False(h.IsActive("ChooseOK"));
        // Chinese is picked first so that the second pick has a mark to move. In the Chinese row
        // the same button is tapped twice and must stay marked. The first pick also brings up
        // "ChooseOK", which was hidden before.
        h.Tap("ChooseChina").Tap(button);
        foreach (var m in new[] { "eng", "chine", "vietname" }) Assert.Equal(m == mark, h.IsActive(m));
        h.Tap("ChooseOK").Frame();
        Assert.Equal(code, h.Prefs.GetString(K.gamelang));
        Assert.Equal("SELECTmenu", h.SceneName);
        Assert.False(h.IsActive("ObjectSetting"));   // a fresh scene
    }

    [Fact]
    public void Sound_and_vibration_switches_follow_the_shown_icon()
    {
        var h = Settings();
        Assert.True(h.IsActive("music1"));            // sound and vibration read as off: nothing has switched them on
        Assert.True(h.IsActive("vibrate1"));
        // The names ending in 1 are the "off" icons: tapping one switches on, stores 1 and shows
        // the plain icon, which switches off again.
        h.Tap("music1");
        Assert.Equal((1, 1f), (h.Prefs.GetInt(K.nhacnenYN), h.Engine.Audio.ListenerVolume));
        h.Tap("music");
        Assert.Equal((0, 0f), (h.Prefs.GetInt(K.nhacnenYN), h.Engine.Audio.ListenerVolume));
        Assert.True(h.IsActive("music1"));

        h.Tap("vibrate1");
        Assert.Equal((1, 1), (h.Prefs.GetInt(K.rungYN), h.Vibrations.Count));
        // The pulse count stays at 1, because only switching on vibrates.
        h.Tap("vibrate");
        Assert.Equal((0, 1), (h.Prefs.GetInt(K.rungYN), h.Vibrations.Count));

        // The audio switch changes the volume both ways and stores nothing.
        h.Tap("audio");
        // The volume is already 0 from the sound switch above, so the tap on "audio1" is the
        // telling one: the volume rises to 1 while the stored key stays 0.
        Assert.True(h.IsActive("audio1"));
        Assert.Equal(0f, h.Engine.Audio.ListenerVolume);
        h.Tap("audio1");
        Assert.Equal(1f, h.Engine.Audio.ListenerVolume);
        Assert.Equal(0, h.Prefs.GetInt(K.nhacnenYN));
        h.Tap("ExitSetting");
        Assert.False(h.IsActive("ObjectSetting"));
    }

    [Fact]
    public void Home_button_replaces_the_kept_music_and_reminder_objects_with_the_home_scene_s()
    {
        var h = NewHost(Real, Prefs((K.khoidongUI, 1))).Start("home");
        var (music, reminders) = (Mussic.instance, notify.instance);
        h.Tap("ChuyenVaogame").Frame();
        Assert.Equal("SELECTmenu", h.SceneName);
        // The way into the part menu keeps the object; only the home button below replaces it.
        Assert.Same(music, h.Engine.FindFirstOf<Mussic>());
        h.Tap("home").Frame();
        Assert.Equal("home", h.SceneName);
        Assert.Single(h.Engine.FindAllOf<Mussic>());
        Assert.Single(h.Engine.FindAllOf<notify>());
        Assert.NotSame(music, Mussic.instance);
        Assert.NotSame(reminders, notify.instance);
        Assert.Same(Mussic.instance, h.Engine.FindFirstOf<Mussic>());
    }

    [Fact]
    public void Home_button_without_any_registered_object_still_goes_home()
    {
        // Starting in the part menu means no home scene has run on this host, so the button has no
        // kept music or reminder object to remove and must still load home without errors.
        var h = NewHost(Real).Start("SELECTmenu");
        h.Tap("home").Frame();
        Assert.Equal("home", h.SceneName);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Hard_list_music_switch_silences_the_kept_music_and_its_home_button_brings_one_fresh_object()
    {
        var h = NewHost(Real, Prefs((K.khoidongUI, 1))).Start("home");
        var music = Mussic.instance!;
        h.Start("level86").Tap("hienSetting").Run(0.3f);
        Assert.True(h.IsActive("tatNhac"));
        h.Tap("tatNhac");
        // The object came from home but is silenced by a switch in another scene, which shows that
        // the switch reaches the kept object.
        Assert.Equal(0f, music.audiosut!.Volume);
        // This key runs the other way round from "nhacnenYN": here 1 means silent and 0 audible.
        Assert.Equal(1, h.Prefs.GetInt(K.nhacPART2));
        Assert.True(h.IsActive("batnhac"));

        h.Tap("tatAUdio");
        Assert.Equal((0, 0f), (h.Prefs.GetInt(K.nhacnenYN), h.Engine.Audio.ListenerVolume));

        h.Tap("returnTohome").Frames(3);
        Assert.Equal("home", h.SceneName);
        Assert.Single(h.Engine.FindAllOf<Mussic>());
        Assert.NotSame(music, Mussic.instance);
        // The fresh object starts silent only because it reads the stored switch; the old object's
        // volume is gone with it.
        Assert.Equal(0f, Mussic.instance!.audiosut!.Volume);          // the music switch keeps its value
        Assert.Equal((0, 0f), (h.Prefs.GetInt(K.nhacnenYN), h.Engine.Audio.ListenerVolume)); // and sound stays off
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Hard_list_music_icons_show_the_stored_switch(int nhacPART2, bool on)
    {
        var h = NewHost(Real, Prefs((K.nhacPART2, nhacPART2))).Start("level86").Tap("hienSetting").Run(0.3f);
        Assert.Equal(on, h.IsActive("tatNhac"));
        Assert.Equal(!on, h.IsActive("batnhac"));
    }

    [Fact]
    public void With_time_stopped_a_slide_in_panel_still_opens_and_closes()
    {
        var h = NewHost(Real).Start("level86");
        h.Engine.Time.TimeScale = 0;   // as after a frozen win panel's menu button
        // No time is run between the taps and the checks. With the scale at 0 a timed slide would
        // not advance, so the panel has to open and close at the tap itself.
        h.Tap("hienSetting");
        Assert.True(h.IsActive("setting"));
        h.Tap("closeSetting");
        Assert.False(h.IsActive("setting"));
        h.Tap(HardListTests.Button(0)).Frame();
        Assert.Equal("level87", h.SceneName);
    }
}
