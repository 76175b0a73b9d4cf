using Engine.Core;
using Engine.Scenes;
using Game.Scenes;
using Game.Scenes.Kit;
using Game.Scenes.Shell.Menus;
using Game.Shell.Menus;
using Game.Shell.Music;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell.Menus;

/// <summary>The kept music object: what its start switches on, its volume, and how copies come and go.</summary>
public class MusicTests : GameTest
{
    [Theory]
    // stored "rungYN", "nhacnenYN", "nhacPART2" (-1 = never stored); the two switches after the start; listener and music volume
    [InlineData(-1, -1, -1, 1, 1, 1f, 1f)]      // a fresh install starts with both on
    [InlineData(-1, -1, 1, 1, 1, 1f, 0f)]
    [InlineData(0, 0, 0, 0, 0, 0f, 1f)]         // the player's "off" stays
    [InlineData(1, 0, 1, 1, 0, 0f, 0f)]
    [InlineData(0, -1, 7, 0, 1, 1f, 1f)]        // only a key never stored is switched on; another music value leaves it audible
    public void Starting_switches_on_only_what_was_never_set_and_keeps_the_music_switch(int rung, int sound, int nhacPART2,
        int rungAfter, int soundAfter, float listener, float music)
    {
        var keys = new[] { (K.rungYN, rung), (K.nhacnenYN, sound), (K.nhacPART2, nhacPART2) }.Where(k => k.Item2 != -1).ToArray();
        var h = NewHost(Real, Prefs(keys)).Start("home");
        Assert.Equal((rungAfter, soundAfter), (h.Prefs.GetInt(K.rungYN), h.Prefs.GetInt(K.nhacnenYN)));
        Assert.Equal(nhacPART2 == -1 ? 0 : nhacPART2, h.Prefs.GetInt(K.nhacPART2));
        Assert.Equal(listener, h.Engine.Audio.ListenerVolume);
        Assert.Equal(music, Mussic.instance!.audiosut!.Volume);
        Assert.True(Mussic.instance.audiosut.IsPlaying);
    }

    [Theory]
    // taps from home that turn switches off and come home again (with a fresh music object); the switches after
    [InlineData("hienSetting tatnhac closeSetting ChuyenVaogame home", false, true)]
    [InlineData("hienSetting tatRung closeSetting ChuyenVaogame home", true, false)]
    [InlineData("hienlevel partOneList openSetting tatAUdio42 tatRung42 returnne Loadseclect home", false, false)]
    [InlineData("hienSetting tatnhac tatRung closeSetting chooselangne vietnamese", false, false)]
    public void Sound_and_vibration_stay_as_the_player_left_them_on_the_way_home(string taps, bool sound, bool vibration)
    {
        var h = NewHost(Real, Prefs((K.khoidongUI, 1))).Start("home");
        var first = Mussic.instance;
        Taps(h, taps).Run(1f);
        Assert.Equal("home", h.SceneName);
        Assert.NotSame(first, Mussic.instance);
        Assert.Equal((sound ? 1 : 0, vibration ? 1 : 0), (h.Prefs.GetInt(K.nhacnenYN), h.Prefs.GetInt(K.rungYN)));
        Assert.Equal(sound ? 1f : 0f, h.Engine.Audio.ListenerVolume);
        Taps(h, "hienSetting");
        Assert.Equal((sound, vibration), (h.IsActive("tatnhac"), h.IsActive("tatRung")));      // the "on" looks
        Assert.Equal((!sound, !vibration), (h.IsActive("batNhac"), h.IsActive("BatRung")));
    }

    [Theory]
    [InlineData("EasyEnd")]
    [InlineData("HardEnd")]
    public void Going_home_from_an_end_card_leaves_one_music_object(string card)
    {
        var h = NewHost(Real).Start("home");
        h.Engine.LoadNow(card);
        h.Frame().Tap("home").Frames(2);
        Assert.Equal("home", h.SceneName);
        Assert.Single(h.Engine.FindAllOf<Mussic>());
    }

    [Fact]
    public void It_survives_loads_until_marked()
    {
        var h = NewHost(Real).Start("home");
        var music = Mussic.instance!;
        h.Start("LevelNew").Start("level86");
        Assert.True(music.IsAlive());
        music.check = true;
        h.Frame();
        Assert.False(music.IsAlive());
        Assert.Empty(h.Engine.FindAllOf<Mussic>());
    }

    /// <summary>A scene holding a music object, reloaded by a language OK without marking it first.</summary>
    static BuildList ReloadingScene() => GameBuild.Create(new Dictionary<string, Action<SceneBuilder>>
    {
        ["level84"] = b =>
        {
            MenuKit.MusicObject(b);
            var canvas = LevelKit.Canvas(b);
            var c = b.Object("controller");
            var menu = b.Add(new openLevel(), c);
            var toHome = b.Add(new returnToHome(), c);
            Ui.Button(b, "ChooseOK", canvas, 0, 300, 400, 150, null, menu.ChooseOK);
            Ui.Button(b, "tatNhac", canvas, 0, 0, 400, 150, null, toHome.tatNhac);
        },
    });

    [Fact]
    public void Reloading_without_marking_adds_an_unregistered_copy_that_plays_on_when_the_registered_one_is_silenced()
    {
        var h = NewHost(ReloadingScene()).Start("level84");
        var first = Mussic.instance!;
        h.Tap("ChooseOK").Frame();
        Assert.Equal("vi", h.Prefs.GetString(K.gamelang)); // no language picked
        var all = h.Engine.FindAllOf<Mussic>().ToList();
        Assert.Equal(2, all.Count);
        Assert.Same(first, Mussic.instance);
        var second = all.Single(m => m != first);

        h.Tap("tatNhac");
        Assert.Equal((0f, 1f), (first.audiosut!.Volume, second.audiosut!.Volume));
    }
}
