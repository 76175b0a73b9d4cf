/*
 * Builds small scenes of advert controllers with one button per operation, then presses those
 * buttons and checks the advertising log, the stored key balance and the scene reached. Most tests
 * go through Start, which writes the advert ids and opens a level84 made by Scene; the menu's
 * reward test starts the real build list instead. The log keeps every call in order since the host
 * was made, so start-up entries come before whatever a tap adds. Rewards are checked a couple of
 * frames after the tap, once the credit has reached the balance.
 */
using Engine.Core;
using Engine.Headless;
using Engine.Scenes;
using Game.Scenes;
using Game.Scenes.Kit;
using Game.Shell.Adverts;
using Game.Shell.Menus;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell.Menus;

/// <summary>The advert controllers on the recording advertising service, driven through buttons.</summary>
public class AdvertTests : GameTest
{
    /// <summary>
    /// Each id has its own value, so a log entry such as "interstitial load inter-2" proves which
    /// setting the controller read.
    /// </summary>
    static readonly (string key, string value)[] Ids =
    [
        (AdSettings.AppId, "app-1"), (AdSettings.BannerUnit, "banner-1"), (AdSettings.InterstitialUnit, "inter-1"),
        (AdSettings.SecondInterstitialUnit, "inter-2"), (AdSettings.RewardedUnit, "video-1"),
    ];

    /// <summary>A scene with one controller of each kind (or the ones asked for) and a button per operation, named "controller.operation".</summary>
    static BuildList Scene(bool quangCao = false, params string[] only) => GameBuild.Create(new Dictionary<string, Action<SceneBuilder>>
    {
        ["level84"] = b =>
        {
            // Buttons are 60 high and placed 70 apart, so none covers another and each tap reaches
            // its own. With every controller present there are 14, from y 880 down to -30.
            var canvas = LevelKit.Canvas(b);
            float y = 880;
            void Op(string name, Action press) { Ui.Button(b, name, canvas, 0, y, 700, 60, null, press); y -= 70; }
            // An empty list of names means every controller is built, not none.
            bool Has(string c) => only.Length == 0 || only.Contains(c);
            if (Has("ad122"))
            {
                var a = b.Add(new ad122(), b.Object("ad122"));
                Op("ad122.showbanner", a.showbanner); Op("ad122.showreward", a.showreward);
                var menu = b.Add(new openLevel(), b.Object("menu"));
                Op("HomeClick", menu.HomeClick);
                // Built switched off, so the remover does not start with the scene and take part
                // before its button is pressed.
                var remover = b.Object("remover", active: false);
                b.Add(new bannerRM(), remover);
                Op("bannerRM.on", () => remover.SetActive(true));
                var fwd = b.Add(new addbanner(), b.Object("fwd"));
                Op("addbanner.showbannerne", fwd.showbannerne);
            }
            if (Has("ad123"))
            {
                var a = b.Add(new ad123(), b.Object("ad123"));
                Op("ad123.showbanner", a.showbanner); Op("ad123.hienquangcao", a.hienquangcao); Op("ad123.showreward", a.showreward);
            }
            if (Has("adbanner"))
            {
                // The flag is set while the component is being added, because the test that varies
                // it has no button to change it later.
                var a = b.Add(new adbanner(), b.Object("adbanner"), x => x.QuangCao = quangCao);
                Op("adbanner.hienquangcao", a.hienquangcao);
                var fwd = b.Add(new AdsNewREmove(), b.Object("fwd2"));
                Op("AdsNewREmove.RewardInPlay", fwd.RewardInPlay);
            }
            if (Has("UI_level"))
            {
                var a = b.Add(new UI_level(), b.Object("UI_level"));
                Op("UI_level.showbanner", a.showbanner); Op("UI_level.showreward", a.showreward);
            }
            if (Has("UI_HardLEvel"))
            {
                var a = b.Add(new UI_HardLEvel(), b.Object("UI_HardLEvel"));
                Op("UI_HardLEvel.showbanner", a.showbanner); Op("UI_HardLEvel.showrewardHard", a.showrewardHard);
            }
        },
    });

    /// <summary>
    /// The ids must be in place before the scene starts, since the controllers initialise the
    /// service and request their first video at start.
    /// </summary>
    static HeadlessHost Start(BuildList list, params (string, int)[] keys)
    {
        var h = NewHost(list, Prefs(keys));
        foreach (var (k, v) in Ids) h.Devices.SettingValues[k] = v;
        return h.Start("level84");
    }

    [Fact]
    public void The_menu_s_rewarded_video_credits_the_truncated_amount_once_and_asks_for_the_next_video()
    {
        var h = NewHost(Real, Prefs((K.chiakhoa, 3)));
        foreach (var (k, v) in Ids) h.Devices.SettingValues[k] = v;
        h.Start("SELECTmenu");
        Assert.Equal(["init app-1", "rewarded load video-1"], h.Adverts);
        // A fractional amount shows the truncation: 2.9 counts as 2, so 3 keys become 5. Rounding
        // would give 6.
        h.Ads.RewardAmount = 2.9;
        h.Tap("showreward").Frames(2);
        Assert.Equal(5, h.Prefs.GetInt(K.chiakhoa));
        Assert.Equal(["init app-1", "rewarded load video-1", "rewarded show", "rewarded load video-1"], h.Adverts);
        Assert.Equal(2, h.Engine.FindFirstOf<ad122>()!.gamemount);
    }

    [Fact]
    public void Each_live_crediting_controller_credits_a_reward_it_recorded()
    {
        // One video worth one key is shown with two crediting controllers in the scene, so the
        // balance ends at 2, not 1.
        var h = Start(Scene(false, "ad122", "UI_level"));
        h.Tap("UI_level.showreward").Frames(2);
        Assert.Equal(2, h.Prefs.GetInt(K.chiakhoa));
    }

    [Fact]
    public void A_reward_recorded_only_by_the_controller_without_its_own_credit_step_is_still_credited()
    {
        var h = Start(Scene(false, "ad123"));
        h.Tap("ad123.showreward").Frames(2);
        Assert.Equal(1, h.Prefs.GetInt(K.chiakhoa));
    }

    [Fact]
    public void Controllers_of_a_scene_that_is_gone_are_not_called_back()
    {
        var h = Start(Scene());
        // Starting the menu on the same host replaces level84 but keeps the log and the prefs. A
        // callback to one of the five old controllers would raise the balance above 1 or add load
        // requests beyond the seven.
        h.Start("SELECTmenu").Tap("showreward").Frames(2);
        Assert.Equal(1, h.Prefs.GetInt(K.chiakhoa));
        // Five controllers and the menu's asked for a video when they started; after the video closed only the menu's asks again.
        Assert.Equal(7, h.Adverts.Count(e => e == "rewarded load video-1"));
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData("ad122.showbanner", 0, true)]
    [InlineData("UI_level.showbanner", 0, true)]
    [InlineData("UI_HardLEvel.showbanner", 0, true)]
    [InlineData("ad123.showbanner", 0, false)]
    [InlineData("ad123.showbanner", 1, true)]
    [InlineData("addbanner.showbannerne", 0, false)]
    [InlineData("addbanner.showbannerne", 1, true)]
    public void Banners_and_their_part_one_gate(string button, int part1, bool shown)
    {
        var h = Start(Scene(), (K.part1, part1));
        h.Tap(button).Tap(button);
        // Pressed twice: a second banner in place of the first, so one stands.
        Assert.Equal(shown ? 2 : 0, h.Adverts.Count(e => e == "banner load banner-1"));
        // Two loads less one destroy leave one banner standing. Where the gate is shut, neither
        // press reaches the service.
        Assert.Equal(shown ? 1 : 0, h.Adverts.Count(e => e == "banner destroy banner-1"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_hard_part_s_video_waits_for_part_one_to_be_finished(int phankho, bool shown)
    {
        var h = Start(Scene(false, "UI_HardLEvel"), (K.phankho, phankho));
        h.Tap("UI_HardLEvel.showrewardHard").Frames(2);
        Assert.Equal(shown, h.Adverts.Contains("rewarded show"));
        Assert.Equal(shown ? 1 : 0, h.Prefs.GetInt(K.chiakhoa));
    }

    [Fact]
    public void A_full_screen_advert_shows_once_it_has_loaded()
    {
        var h = Start(Scene(false, "ad123"));
        h.Tap("ad123.hienquangcao").Frame();
        // The first two entries are the service's initialisation and the video requested at start.
        Assert.Equal(["interstitial create inter-1", "interstitial load inter-1", "interstitial show inter-1"], h.Adverts.Skip(2));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_preloaded_advert_is_shown_only_when_the_scene_asks_for_one(bool quangCao)
    {
        var h = Start(Scene(quangCao, "adbanner"));
        // The second press must add nothing: with the flag on, the log holds a single create, load
        // and show.
        h.Tap("adbanner.hienquangcao").Tap("adbanner.hienquangcao");
        var expected = quangCao
            ? new[] { "interstitial create inter-2", "interstitial load inter-2", "interstitial show inter-2" }
            : [];
        Assert.Equal(expected, h.Adverts.Where(e => e.StartsWith("interstitial")));
        // The rewarded video does not depend on the flag, so both cases earn the key.
        h.Tap("AdsNewREmove.RewardInPlay").Frames(2);
        Assert.Equal(1, h.Prefs.GetInt(K.chiakhoa));
    }

    [Fact]
    public void The_banner_goes_when_a_remover_starts_and_on_the_way_home()
    {
        var h = Start(Scene(false, "ad122"));
        h.Tap("ad122.showbanner").Tap("bannerRM.on").Frame(); // it starts in the frame after it is switched on
        Assert.Single(h.Adverts, "banner destroy banner-1");
        h.Tap("ad122.showbanner").Tap("HomeClick").Frame();
        Assert.Equal("home", h.SceneName);
        // The total covers both banners: the one the remover took and the one HomeClick took.
        Assert.Equal(2, h.Adverts.Count(e => e == "banner destroy banner-1"));
    }

    /// <summary>
    /// The negative row tells truncation from flooring, which would give -3 for -2.9. NaN becomes
    /// 0, and amounts beyond an int stop at its nearest limit.
    /// </summary>
    [Theory]
    [InlineData(2.9, 2)]
    [InlineData(-2.9, -2)]
    [InlineData(double.NaN, 0)]
    [InlineData(1e20, int.MaxValue)]
    [InlineData(-1e20, int.MinValue)]
    public void Reward_amounts_truncate_toward_zero_within_an_int(double amount, int keys) => Assert.Equal(keys, AdController.Truncate(amount));

    [Fact]
    public void A_credit_never_wraps_the_balance()
    {
        // One below the limit plus 5 would wrap to a large negative number in plain int addition;
        // the balance has to stop at the maximum.
        var h = Start(Scene(false, "UI_level"), (K.chiakhoa, int.MaxValue - 1));
        h.Ads.RewardAmount = 5;
        h.Tap("UI_level.showreward").Frames(2);
        Assert.Equal(int.MaxValue, h.Prefs.GetInt(K.chiakhoa));
    }
}
