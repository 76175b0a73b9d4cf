/*
 * Plays routes between home, the menu, the level lists and the levels, checking both the scene
 * reached and the progress saved. Tests start a host on the Fixture list, often with preferences
 * preset to some point in the game, and tap buttons by name; a tap that changes scene is followed
 * by Frame or Run before the scene is read. Progress is kept in pairs, current and furthest:
 * thislevel and levelHT for part one, with suffix 2 for the hard part and 3 for the easy part.
 * Furthest keys hold scene indices, while thislevel and thislevel2 hold level numbers.
 */
using Engine.Headless;
using Engine.UI;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

/// <summary>The road through the parts, played through input on the build list with test levels in front.</summary>
public class FlowPlayThroughTests : GameTest
{
    /// <summary>
    /// Two seconds are enough for the tick and then the panel to appear, so NextLevel can be tapped
    /// straight afterwards. The scene must have a "right" button.
    /// </summary>
    static void Win(HeadlessHost h) => h.Tap("right").Run(2f);

    [Fact]
    public void Fresh_install_Play_opens_the_list_with_only_level_one_open_and_again_before_a_choice()
    {
        var h = NewHost(Fixture).Start("home");
        Assert.Equal(0, h.SceneIndex);
        h.Tap("Play").Frame();
        Assert.Equal(("LevelNew", 1), (h.SceneName, h.SceneIndex));
        // Play leaves pirrow at 1 even though it only opened the list. The first use and later
        // uses of Play choose their scene differently.
        Assert.Equal(1, h.Prefs.GetInt(K.pirrow));
        Assert.True(Interactable(h, "loadlevel1"));
        Assert.True(ChildActive(h, "loadlevel1", "uncomplete"));
        Assert.False(ChildActive(h, "loadlevel1", "comple"));
        // Samples from the start, the middle and the end of the list; the capitals in the button
        // names differ along it.
        foreach (var later in new[] { "loadlevel2", "loadLevel22", "LoadLevel85" })
        {
            Assert.False(Interactable(h, later));
            Assert.True(ChildActive(h, later, "lockne"));
            Assert.False(ChildActive(h, later, "comple"));
        }
        Assert.Equal(0.995f, h.Get("scroll").GetComponent<ScrollView>()!.VerticalNormalizedPosition);
        Assert.Equal(0f, h.Get("slider2").GetComponent<Slider>()!.Value);

        // Back home through the menu and Play again: still no level chosen, so the list again.
        h.Tap("Loadseclect").Frame().Tap("home").Frame().Tap("Play").Frame();
        Assert.Equal(1, h.SceneIndex);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void A_level_won_with_Next_opens_the_next_and_the_list_then_shows_it_current()
    {
        var h = NewHost(Fixture).Start("LevelNew");
        h.Tap("loadlevel1").Frame();
        Assert.Equal(("level1", 2), (h.SceneName, h.SceneIndex));
        Assert.Equal(1, h.Prefs.GetInt(K.thislevel));
        // A wrong answer first: after its ending has run, the level must still be there and still
        // be winnable.
        h.Tap("wrong").Run(1.2f);
        Assert.Equal("level1", h.SceneName);
        Win(h);
        Assert.True(h.IsActive("stick"));
        h.Tap("NextLevel").Frame();
        Assert.Equal(("level2", 3), (h.SceneName, h.SceneIndex));
        // Next raises the current level from 1 to 2 and sets the furthest key to 3, which is the
        // scene index of level2 and not its number.
        Assert.Equal((2, 3), (h.Prefs.GetInt(K.thislevel), h.Prefs.GetInt(K.levelHT)));
        Assert.Contains("click", h.Sounds);

        h.Tap("back").Frame();
        Assert.Equal("LevelNew", h.SceneName);
        Assert.True(Interactable(h, "loadlevel1"));
        Assert.True(ChildActive(h, "loadlevel1", "comple"));
        Assert.False(ChildActive(h, "loadlevel1", "uncomplete"));
        Assert.True(Interactable(h, "loadlevel2"));
        Assert.True(ChildActive(h, "loadlevel2", "uncomplete"));
        Assert.False(Interactable(h, "loadlevel3"));
        Assert.True(ChildActive(h, "loadlevel3", "lockne"));
        // The bar divides the furthest key itself by 85, so one won level gives 3/85 and not 1/85
        // or 2/85.
        Assert.Equal(3f / 85f, h.Get("slider2").GetComponent<Slider>()!.Value, 5);
    }

    [Fact]
    public void First_Play_after_a_won_level_opens_the_furthest_and_later_Plays_resume_after_a_replay()
    {
        // Starting on the list and not at home leaves Play unused, which the first Play further
        // down relies on.
        var h = NewHost(Fixture).Start("LevelNew");
        h.Tap("loadlevel1").Frame();
        Win(h);
        h.Tap("NextLevel").Frame();          // level2 current, levelHT = 3
        Win(h);
        h.Tap("NextLevel").Frame();          // level3, levelHT = 4, thislevel = 3
        h.Tap("back").Frame().Tap("Loadseclect").Frame().Tap("home").Frame();
        h.Tap("Play").Frame();               // Play never used before: the furthest unlocked level
        Assert.Equal(("level3", 4), (h.SceneName, h.SceneIndex));

        // Replay level 1 from the list and win it: Next makes level 2 current, the furthest key stays.
        h.Tap("back").Frame().Tap("loadlevel1").Frame();
        Win(h);
        h.Tap("NextLevel").Frame();
        // The replay's next scene has index 3, below the saved 4, so the furthest key is not
        // lowered, while the current level does go back to 2.
        Assert.Equal((2, 4), (h.Prefs.GetInt(K.thislevel), h.Prefs.GetInt(K.levelHT)));
        // Play now goes by the current level and not the furthest: 2 + 1 = 3 is the index of
        // level2, although level3 is already open.
        h.Tap("back").Frame().Tap("Loadseclect").Frame().Tap("home").Frame().Tap("Play").Frame();
        Assert.Equal("level2", h.SceneName); // resumes at "thislevel" + 1
    }

    [Fact]
    public void Hard_part_button_refuses_until_part_one_is_finished_in_level_85()
    {
        // A furthest key of 86 is the index of level85, so that level's button is open. The hard
        // part is still locked, because reaching level85 is not enough: phankho is not set yet.
        var h = NewHost(Fixture, Prefs((K.levelHT, 86), (K.thislevel, 85))).Start("LevelNew");
        Assert.True(h.Get("part2ne").Child("lockne")!.ActiveSelf);
        h.Tap("part2ne").Frame();
        Assert.Equal("LevelNew", h.SceneName);

        h.Tap("LoadLevel85").Frame();
        Assert.Equal(("level85", 86), (h.SceneName, h.SceneIndex));
        // This button finishes part one: it saves phankho and part1 and goes on to the hard list.
        // The lock on part2ne is off from then on.
        h.Tap("choosepart2").Frame();
        Assert.Equal(("level86", 87), (h.SceneName, h.SceneIndex));
        Assert.Equal((1, 1), (h.Prefs.GetInt(K.phankho), h.Prefs.GetInt(K.part1)));

        h.Tap("levels").Frame();
        Assert.False(h.Get("part2ne").Child("lockne")!.ActiveSelf);
        h.Tap("part2ne").Frame();
        Assert.Equal("level86", h.SceneName);
    }

    [Fact]
    public void Menu_hard_entry_explains_until_part_one_is_finished_then_opens_the_hard_list()
    {
        var h = NewHost(Fixture).Start("SELECTmenu");
        h.Tap("vogame2").Frame();
        Assert.Equal("SELECTmenu", h.SceneName);
        Assert.True(h.IsActive("chuaXong"));
        h.Tap("okB");
        Assert.False(h.IsActive("chuaXong"));

        // The same host keeps its preferences across Start, so finishing part one in level85 is
        // what changes the answer of the very button that refused above.
        h.Start("level85").Tap("choosepart2").Frame().Tap("home").Frame().Tap("ChuyenVaogame").Frame().Tap("vogame2").Frame();
        Assert.Equal("level86", h.SceneName);
    }

    [Fact]
    public void The_easy_Next_shows_the_full_screen_advert_preloaded_when_the_level_started()
    {
        var h = NewHost(Fixture);
        // The unit must be set before the scene starts, because the level requests its advert on
        // starting; the log then holds the load before any win.
        h.Devices.SettingValues["ads.interstitial2Unit"] = "unit-2";
        h.Start("easy1");
        Assert.Contains("interstitial load unit-2", h.Adverts);
        Win(h);
        // Winning alone must not show the advert; it waits for Next.
        Assert.DoesNotContain(h.Adverts, e => e.StartsWith("interstitial show"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("easy2", h.SceneName);
        Assert.Contains("interstitial show unit-2", h.Adverts);
    }

    /// <summary>
    /// In each row the furthest key ends at the scene's index plus one, the index of the scene Next
    /// lands on: level95 at 217 gives 218, which is HardEnd. The easy120 row passes no current key,
    /// so only its furthest key is checked.
    /// </summary>
    [Theory]
    [InlineData("level85", 86, "level86", K.thislevel, 85, K.levelHT, 87)]
    [InlineData("level94", 95, "easy1", K.thislevel2, 94, K.levelHT2, 96)]
    [InlineData("level95", 217, "HardEnd", K.thislevel2, 95, K.levelHT2, 218)]
    [InlineData("easy120", 215, "EasyEnd", null, 0, K.levelHT3, 216)]
    public void Next_at_the_end_of_a_run_of_scenes_lands_on_a_real_scene(string scene, int index, string lands,
        string? currentKey, int currentBefore, string furthestKey, int furthest)
    {
        // Starting a scene directly skips the list button that would have saved the current level,
        // so it is preset here.
        var h = NewHost(Fixture, currentKey == null ? Prefs() : Prefs((currentKey, currentBefore))).Start(scene);
        Assert.Equal(index, h.SceneIndex);
        // A scene without a "right" button has no answer to give, so Next is tapped at once.
        if (h.FindAny("right") != null) Win(h);
        h.Tap("NextLevel").Frame();
        Assert.Equal(lands, h.SceneName);
        Assert.Equal(index + 1, h.SceneIndex);
        if (currentKey != null) Assert.Equal(currentBefore + 1, h.Prefs.GetInt(currentKey));
        Assert.Equal(furthest, h.Prefs.GetInt(furthestKey));
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData(false, "level95", 95)]   // chosen from the hard list, then left through the HUD's back
    [InlineData(true, "HardEnd", 96)]    // won with Next
    public void The_hard_resume_reopens_the_last_hard_level_or_its_end_and_leaves_the_easy_part_alone(bool win, string lands, int thislevel2)
    {
        // The easy keys get 130 and 131 as markers that the hard resume must not touch. With
        // checkThislevel3 at 1, home does not reset them to 96 either, and khoidongUI at 1 keeps
        // the intro card away.
        var prefs = Prefs((K.phankho, 1), (K.part1, 1), (K.ttt, 2), (K.levelHT2, 96), (K.thislevel2, 94),
            (K.khoidongUI, 1), (K.checkThislevel3, 1), (K.thislevel3, 130), (K.levelHT3, 131));
        var h = NewHost(Fixture, prefs).Start("level86");
        // The ninth hard button opens level95 (86 + 9) and saves that number as the current hard
        // level, in place of 94.
        h.Tap("LoadLevel9").Frame();
        Assert.Equal(("level95", 95), (h.SceneName, prefs.GetInt(K.thislevel2)));
        if (win)
        {
            Win(h);
            h.Tap("NextLevel").Frame();
            Assert.Equal("HardEnd", h.SceneName);
            h.Tap("home").Frame();
        }
        else h.Tap("back").Frame().Tap("home").Frame();
        Assert.Equal("home", h.SceneName);

        // Twice: the resume lands on the same scene each time.
        for (int i = 0; i < 2; i++)
        {
            // The number-plus-one rule that finds other hard levels fails here: 95 + 1 = 96 is the
            // index of easy1. A saved 95 must lead to level95 at 217, and a saved 96 to HardEnd at
            // 218.
            h.Tap("ChuyenVaogame").Frame().Tap("vogame2").Frame();
            Assert.Equal(lands, h.SceneName);
            Assert.Equal((thislevel2, 130, 131), (prefs.GetInt(K.thislevel2), prefs.GetInt(K.thislevel3), prefs.GetInt(K.levelHT3)));
            h.Start("home");
        }
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// A won level's frozen panel left through its Menu or the HUD's back: the menu, and the level reached from it
    /// again, run with time going (the chooser's locks lift, a timed home button loads home, the level plays).
    /// </summary>
    [Theory]
    // The win counts on the way out, so the easy resume opens the level after it.
    [InlineData("easy1", "selectMenu", "LevelNew", "GotoEasy", "easy2")]
    [InlineData("easy1", "back", "SELECTmenu", "VoGameEasy", "easy2")]
    [InlineData("level3", "selectMenu", "LevelNew", "loadlevel3", "level3")]
    [InlineData("level87", "selectMenu", "level86", "hienSetting+returnTohome", "home")]
    [InlineData("easy1", "back", "SELECTmenu", "OpenLevelMenu+ChooseManChoi+ChooseL0", "easy1")]
    public void Leaving_a_frozen_win_finds_time_running_in_the_menu_and_beyond(string level, string leave, string menu, string onward, string lands)
    {
        // The preset furthest key of 10 opens loadlevel3 in the list, which the third case taps on
        // its way back.
        var h = NewHost(Fixture, Prefs((K.khoidongUI, 1), (K.levelHT, 10), (K.levelHT3, 96))).Start(level);
        h.Tap("freeze").Frame();
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        h.Tap(leave).Frame();
        // Read one frame after leaving, so the time scale must be back to 1 by the time the menu
        // stands, without any further tap.
        Assert.Equal((menu, 1f), (h.SceneName, h.Engine.Time.TimeScale));
        h.Run(1f);                                   // slides and the chooser's half-second set-up end
        // The onward route is a chain of button names joined by plus signs. Each tap gets 0.6
        // seconds, so a button that acts after a delay has done so before the next name is looked
        // up.
        foreach (var tap in onward.Split('+')) h.Tap(tap).Run(0.6f);
        Assert.Equal(lands, h.SceneName);
        // The home case ends without an answer button. Elsewhere a win is the proof that time
        // runs, since its panel comes after a delay in scaled time.
        if (h.FindAny("right") != null)
        {
            Win(h);                                  // the level moves: its win shows
            Assert.True(h.IsActive("pannel"));
        }
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Easy_part_resumes_where_it_was_left()
    {
        var h = NewHost(Fixture).Start("home");
        Assert.Equal((96, 96), (h.Prefs.GetInt(K.thislevel3), h.Prefs.GetInt(K.levelHT3)));
        h.Tap("ChuyenVaogame").Frame().Tap("VoGameEasy").Frame();
        Assert.Equal(("easy1", 96), (h.SceneName, h.SceneIndex));
        Win(h);
        h.Tap("NextLevel").Frame();
        // Both easy keys hold scene indices, so winning easy1 moves them from 96 to 97, and the
        // resume opens scene 97, easy2, without adding one.
        Assert.Equal((97, 97), (h.Prefs.GetInt(K.thislevel3), h.Prefs.GetInt(K.levelHT3)));
        h.Tap("back").Frame();
        Assert.Equal("SELECTmenu", h.SceneName);
        h.Tap("VoGameEasy").Frame();
        Assert.Equal(("easy2", 97), (h.SceneName, h.SceneIndex));
    }

    /// <summary>
    /// In the second row 88 + 1 = 89 is the scene index of level88. Setting phankho lets the gated
    /// entry through, so only the started mark and the current level decide.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "level86")]   // the hard list until it has marked the part as started
    [InlineData(2, 88, "level88")]  // then the current hard level + 1
    public void Hard_entries_open_the_list_until_started_then_resume(int started, int thislevel2, string lands)
    {
        var h = NewHost(Fixture, Prefs((K.khoidongpart2, started), (K.thislevel2, thislevel2), (K.phankho, 1))).Start("level84");
        h.Tap("otherInHard.vogame2").Frame();
        Assert.Equal(lands, h.SceneName);
        // The first entry has left level84, so it is started again to try the second; both entries
        // must land on the same scene.
        h.Start("level84").Tap("controllerpart.vogame2").Frame();
        Assert.Equal(lands, h.SceneName);
    }

    [Fact]
    public void Gated_hard_entry_refuses_silently_before_part_one_is_finished()
    {
        // Without preferences phankho is unset, so the gate holds and the tap leaves the player in
        // the same level.
        var h = NewHost(Fixture).Start("level84");
        h.Tap("controllerpart.vogame2").Frame();
        Assert.Equal("level84", h.SceneName);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("en", true)]
    [InlineData("zh", true)]
    [InlineData("vi", false)]
    public void Next_label_shows_for_every_language_but_Vietnamese(string lang, bool shown)
    {
        var prefs = Prefs();
        // The empty case writes no key at all and so stands for a player who has never chosen a
        // language.
        if (lang.Length > 0) prefs.SetString(K.gamelang, lang);
        var h = NewHost(Fixture, prefs).Start("level85");
        Assert.Equal(shown, h.IsActive("nextdi"));
    }
}
