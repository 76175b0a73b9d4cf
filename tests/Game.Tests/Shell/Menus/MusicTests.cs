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
    [InlineData(0, 1f)]
    [InlineData(1, 0f)]
    [InlineData(7, 1f)] // another value leaves the music audible
    public void Starting_switches_sound_and_vibration_on_and_keeps_the_music_switch(int nhacPART2, float volume)
    {
        var h = NewHost(Real, Prefs((K.rungYN, 0), (K.nhacnenYN, 0), (K.nhacPART2, nhacPART2))).Start("home");
        Assert.Equal((1, 1, nhacPART2), (h.Prefs.GetInt(K.rungYN), h.Prefs.GetInt(K.nhacnenYN), h.Prefs.GetInt(K.nhacPART2)));
        Assert.Equal(1f, h.Engine.Audio.ListenerVolume);
        Assert.Equal(volume, Mussic.instance!.audiosut!.Volume);
        Assert.True(Mussic.instance.audiosut.IsPlaying);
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
