using Engine.Headless;
using Game.Settings.Hints;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

/// <summary>
/// What every level's HUD carries besides its buttons: the rewarded video offered when keys run out, credited by
/// the level's one advert controller, and the buttons' short pulses. Levels are reached from home through the menus.
/// </summary>
public class LevelHudTests : GameTest
{
    static HeadlessHost Home(params (string, int)[] keys) =>
        NewHost(Real, Prefs([(K.khoidongUI, 1), (guide.Shown, 1), (K.levelHT, 22), .. keys])).Start("home");

    static HeadlessHost PartOneList(HeadlessHost h) => h.Tap("hienlevel").Run(0.3f).Tap("partOneList").Frame();

    /// <summary>Opens a level of the part from home, by the menus a player uses.</summary>
    static HeadlessHost Open(HeadlessHost h, string part) => part switch
    {
        "one" => PartOneList(h).Tap("loadLevel20").Frame(),
        "hard" => PartOneList(h).Tap("part2ne").Frame().Tap("LoadLevel1").Frame(),
        _ => h.Tap("ChuyenVaogame").Frame().Tap("OpenLevelMenu").Tap("ChooseManChoi").Run(0.6f).Tap("ChooseL0").Frame(),
    };

    [Theory]
    // part, part one finished ("phankho"), the level reached, keys after the video, videos shown
    [InlineData("one", 0, "level20", 1, 1)]
    [InlineData("easy", 0, "easy1", 1, 1)]
    [InlineData("hard", 1, "level87", 1, 1)]
    [InlineData("hard", 0, "level87", 0, 0)]   // opened early with keys: the hard part's video waits for part one
    public void Out_of_keys_a_level_offers_a_video_whose_key_is_credited_once(string part, int phankho, string scene, int keys, int shows)
    {
        var h = Open(Home((K.part1, 1), (K.phankho, phankho)), part);
        Assert.Equal(scene, h.SceneName);
        h.Prefs.SetInt(K.chiakhoa, 0);
        h.Tap("skip").Run(0.2f);
        Assert.True(h.IsActive("pannel2"));
        h.Tap("watchSkip").Run(0.5f);
        Assert.Equal((keys, shows), (h.Prefs.GetInt(K.chiakhoa), h.Adverts.Count(e => e == "rewarded show")));
        h.Run(1.5f);                                     // the counter blinks the key in, then the skip opens
        Assert.Equal((keys > 0, keys == 0), (h.IsActive("pannel1"), h.IsActive("pannel2")));
        Assert.Equal(0f, h.Engine.Time.TimeScale);       // held while a panel shows
        h.Tap(keys > 0 ? "tat" : "pannel2Close").Frame();
        Assert.Equal(1f, h.Engine.Time.TimeScale);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void The_HUD_s_buttons_pulse_even_with_vibration_switched_off()
    {
        var h = PartOneList(Home((K.chiakhoa, 3)));
        h.Tap("openSetting").Run(0.3f).Tap("tatRung42").Tap("returnne").Run(0.3f);
        Assert.Equal(0, h.Prefs.GetInt(K.rungYN));
        h.Tap("loadLevel20").Frame();
        var road = new (string button, int[] pulses)[]
        {
            ("restart", [30]), ("hint", [30]), ("hintClose", []), ("skip", [30]), ("buttonOK", [0]),
        };
        foreach (var (button, pulses) in road)
        {
            int before = h.Vibrations.Count;
            h.Tap(button).Frame();
            Assert.Equal(pulses, h.Vibrations.Skip(before));
        }
        Assert.Equal("level21", h.SceneName);
    }

    [Fact]
    public void Level_one_s_single_hint_is_paid_once_and_holds_time_while_open()
    {
        // Level 1 grants its starting keys on its first start; played before, it leaves the one key as it is.
        var h = PartOneList(Home((K.chiakhoa, 1), ("trunggian", 2))).Tap("loadlevel1").Frame();
        h.Tap("hint").Frame();
        Assert.Equal((0, true, true, 0f), (h.Prefs.GetInt(K.chiakhoa), h.IsActive("hintPanel"), h.IsActive("chiakhoaShow"), h.Engine.Time.TimeScale));
        Assert.Equal("Drag the fish onto the cat.", h.Get("hintText").GetComponent<Engine.UI.Text>()!.Value);
        Assert.Null(h.FindAny("hintMore"));
        h.Tap("hintClose").Tap("hint");
        Assert.Equal((0, true, false), (h.Prefs.GetInt(K.chiakhoa), h.IsActive("hintPanel"), h.IsActive("chiakhoaShow")));

        // Played again with no key: the key blinks, the refusal offers a video, and its key pays the hint.
        h.Tap("hintClose").Tap("restart").Frame().Tap("hint").Run(1f);
        Assert.True(h.IsActive("hetchiakhoa"));
        h.Tap("watchHint").Frames(2);
        Assert.Equal((0, true, false), (h.Prefs.GetInt(K.chiakhoa), h.IsActive("hintPanel"), h.IsActive("hetchiakhoa")));
        Assert.Empty(h.Errors);
    }
}
