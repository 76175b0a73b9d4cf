/*
 * Covers what home saves and shows on fresh preferences, and how entering the hard part asks for a
 * banner. Handing the same preferences to a second NewHost stands for a later launch, so what the
 * first run saved decides what the next one does. The advert test swaps level84 for a small scene
 * with just a banner controller and a hard entry.
 */
using Engine.Scenes;
using Game.Scenes;
using Game.Scenes.Kit;
using Game.Shell.Adverts;
using Game.Shell.Flow;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

public class FirstRunTests : GameTest
{
    [Fact]
    public void Home_sets_up_the_easy_part_once_and_keeps_later_progress()
    {
        var prefs = Prefs();
        NewHost(Real, prefs).Start("home");
        Assert.Equal((1, 96, 96), (prefs.GetInt(K.checkThislevel3), prefs.GetInt(K.thislevel3), prefs.GetInt(K.levelHT3)));
        // Any values other than the initial 96 would do: with checkThislevel3 already at 1, the
        // second start must not write 96 over them.
        prefs.SetInt(K.thislevel3, 130);
        prefs.SetInt(K.levelHT3, 131);
        NewHost(Real, prefs).Start("home");
        Assert.Equal((130, 131), (prefs.GetInt(K.thislevel3), prefs.GetInt(K.levelHT3)));
    }

    [Fact]
    public void Intro_card_shows_until_dismissed_once()
    {
        var prefs = Prefs();
        var h = NewHost(Real, prefs).Start("home");
        Assert.True(h.IsActive("khoidong"));
        h.Tap("tatne");
        Assert.False(h.IsActive("khoidong"));
        Assert.Equal(1, prefs.GetInt(K.khoidongUI));
        Assert.False(NewHost(Real, prefs).Start("home").IsActive("khoidong"));
    }

    [Theory]
    [InlineData("choosepartne", "ChooseHard", "LevelNew", "")]
    [InlineData("choosepartne", "vopart1", "SELECTmenu", "")]
    [InlineData("chooselangne", "english", "home", "en")]
    [InlineData("chooselangne", "chinese", "home", "zh")]
    public void The_intro_card_of_a_fresh_install_leaves_the_pages_buttons_free(string page, string button, string lands, string lang)
    {
        var prefs = Prefs();
        var h = NewHost(Real, prefs).Start("home");
        Assert.True(h.IsActive("khoidong"));
        // Opening a page hides the card but leaves khoidongUI at 0, whereas tatne saves 1 and so
        // dismisses it for good.
        h.Tap(page);
        Assert.False(h.IsActive("khoidong"));
        h.Tap(button).Run(0.5f);
        Assert.Equal((lands, lang, 0), (h.SceneName, prefs.GetString(K.gamelang), prefs.GetInt(K.khoidongUI)));
        // Still not dismissed: home shows it again.
        Assert.True(NewHost(Real, prefs).Start("home").IsActive("khoidong"));
    }

    [Fact]
    public void Hard_entry_asks_a_registered_banner_controller_for_a_banner()
    {
        var list = GameBuild.Create(new Dictionary<string, Action<SceneBuilder>>
        {
            ["level84"] = b =>
            {
                var canvas = LevelKit.Canvas(b);
                b.Add(new ad122(), b.Object("ads"));
                var gate = b.Add(new ChuaQua(), b.Object("gate"));
                Ui.Button(b, "vogame2", canvas, 0, 0, 400, 160, null, gate.vogame2);
            },
        });
        // The gate refuses unless phankho is 1. With the hard part not yet started, it then opens
        // the hard list, level86.
        var h = NewHost(list, Prefs((K.phankho, 1))).Start("level84");
        h.Tap("vogame2").Frame();
        Assert.Equal("level86", h.SceneName);
        // Matched by prefix, so the test does not depend on the rest of the log entry.
        Assert.Contains(h.Adverts, e => e.StartsWith("banner load"));
    }
}
