using Engine.Headless;
using Game.Shell.Adverts;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell.Menus;

/// <summary>The banner shown with the hard part and the menus' level panel, followed through the scenes by input.</summary>
public class BannerTests : GameTest
{
    /// <summary>Banners on screen now: loaded and not yet destroyed.</summary>
    static int Shown(HeadlessHost h) =>
        h.Adverts.Count(e => e.StartsWith("banner load")) - h.Adverts.Count(e => e.StartsWith("banner destroy"));

    static HeadlessHost Home(int part1 = 1) => NewHost(Real, Prefs((K.khoidongUI, 1), (K.phankho, 1), (K.part1, part1))).Start("home");

    static HeadlessHost Menu(HeadlessHost h) => h.Tap("ChuyenVaogame").Frame();

    /// <summary>Each step, then the scene it lands on and how many banners stand there.</summary>
    static void Walk(HeadlessHost h, params (Action<HeadlessHost> step, string scene, int banners)[] road)
    {
        foreach (var (step, scene, banners) in road)
        {
            step(h);
            Assert.Equal((scene, banners), (h.SceneName, Shown(h)));
        }
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void The_hard_entry_s_banner_stays_with_the_hard_part_and_never_piles_up()
    {
        var h = Home();
        Walk(h,
            (x => Menu(x).Tap("vogame2").Frame(), "level86", 1),
            (x => x.Tap("levels").Frame(), "LevelNew", 0),                // part one's list takes it away
            (x => x.Tap("Loadseclect").Frame().Tap("vogame2").Frame(), "level86", 1),
            (x => x.Tap("home").Frames(2), "home", 0),                    // the hard list's home: no menu controller there
            (x => Menu(x).Tap("vogame2").Frame(), "level86", 1),
            (x => x.Tap("hienSetting").Run(0.3f).Tap("returnTohome").Frames(3), "home", 0),
            (x => Menu(x).Tap("vogame2").Frame(), "level86", 1),
            (x => x.Tap("LoadLevel1").Frame(), "level87", 1),             // the hard part's levels keep it
            (x => x.Tap("back").Frame(), "level86", 1),
            (x => x.Tap("loadlevel2").Frame(), "level2", 0));             // a part-one level never shows one
        Assert.Equal(4, h.Adverts.Count(e => e.StartsWith("banner load")));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void The_menu_s_level_panel_brings_a_banner_once_the_hard_part_is_open(int part1, int banners)
    {
        var h = Home(part1);
        Walk(h,
            (x => Menu(x).Tap("OpenLevelMenu").Tap("TurnOfLevelMenu").Tap("OpenLevelMenu"), "SELECTmenu", banners),
            (x => x.Tap("ChooseManChoi").Run(0.6f).Tap("ChooseL0").Frame(), "easy1", 0),
            (x => x.Tap("back").Frame().Tap("OpenLevelMenu"), "SELECTmenu", banners),
            (x => x.Tap("TurnOfLevelMenu").Tap("home").Frames(2), "home", 0));
    }
}
