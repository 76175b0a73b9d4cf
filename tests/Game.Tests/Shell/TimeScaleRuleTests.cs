using Engine.Headless;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

/// <summary>
/// Which loads set the time scale back to 1. Each operation is pressed twice: with time slowed (only the named
/// loads set it to 1), and with time stopped, a test level's panel frozen where the scene has one (every load
/// then starts its scene with time running; a panel's close leaves a frozen win frozen).
/// </summary>
public class TimeScaleRuleTests : GameTest
{
    const float Slow = 0.5f;

    [Theory]
    // scene, buttons, time scale after the press from slowed time, from stopped time, where it lands
    [InlineData("LevelNew", "loadlevel3", 1f, 1f, "level3")]
    [InlineData("LevelNew", "Loadseclect", 1f, 1f, "SELECTmenu")]
    [InlineData("LevelNew", "part2ne", 1f, 1f, "LevelNew")]          // refused, yet time runs again
    [InlineData("home", "Play", 1f, 1f, "level4")]                   // the furthest level, build index 5
    [InlineData("SELECTmenu", "voGame", 1f, 1f, "level4")]
    [InlineData("level84", "otherInHard.voGame", 1f, 1f, "level4")]
    [InlineData("level3", "NextLevel", 1f, 1f, "level4")]            // part one's win panel
    [InlineData("level3", "Restart", 1f, 1f, "level3")]
    [InlineData("level3", "restart", 1f, 1f, "level3")]              // the free-standing restart
    [InlineData("level87", "NextLevel", 1f, 1f, "level88")]
    [InlineData("level87", "Restart", 1f, 1f, "level87")]
    [InlineData("easy1", "NextLevel", 1f, 1f, "easy2")]
    [InlineData("easy1", "Restart", 1f, 1f, "easy1")]
    [InlineData("level84", "nextnha", Slow, 1f, "level85")]
    [InlineData("level3", "selectMenu", Slow, 1f, "LevelNew")]
    [InlineData("level87", "selectMenu", Slow, 1f, "level86")]
    [InlineData("easy1", "selectMenu", Slow, 1f, "LevelNew")]
    [InlineData("LevelNew", "GotoEasy", Slow, 1f, "home")]             // no easy level recorded yet: index 0
    [InlineData("SELECTmenu", "VoGameEasy", Slow, 1f, "home")]
    [InlineData("level85", "choosepart2", Slow, 1f, "level86")]
    [InlineData("level85", "OpenEasy", Slow, 1f, "home")]
    [InlineData("level84", "otherInHard.vogame2", Slow, 1f, "level86")]
    [InlineData("level84", "gotoLevelScript.vogame2", Slow, 1f, "LevelNew")] // unset "thislevel2": build index 1
    [InlineData("home", "ChuyenVaogame", Slow, 1f, "SELECTmenu")]
    [InlineData("level3", "back", Slow, 1f, "LevelNew")]
    [InlineData("level3", "skip", 0f, 0f, "level3")]                  // the open skip panel holds time
    [InlineData("level3", "skip+tat", 1f, 0f, "level3")]              // its close restarts time, but not a stop it did not make
    [InlineData("level3", "skip+buttonOK", 1f, 1f, "level4")]
    [InlineData("level87", "skip+buttonOK", 1f, 1f, "level88")]
    [InlineData("easy1", "skip+buttonOK", 1f, 1f, "easy2")]
    public void Only_the_named_loads_restart_slowed_time_and_no_load_keeps_time_stopped(string scene, string buttons,
        float fromSlowed, float fromStopped, string lands)
    {
        // A test level is won to show its panel; the skip rows play it unwon, as the skip is locked over a win.
        bool overWin = !buttons.StartsWith("skip");
        var slowed = Start(scene);
        if (overWin && slowed.FindAny("right") != null) slowed.Tap("right").Run(2f);
        slowed.Engine.Time.TimeScale = Slow;
        Press(slowed, buttons);
        Assert.Equal((fromSlowed, lands), (slowed.Engine.Time.TimeScale, slowed.SceneName));

        var stopped = Start(scene);
        if (overWin && stopped.FindAny("freeze") != null) stopped.Tap("freeze");
        else stopped.Engine.Time.TimeScale = 0f;
        Assert.Equal(0f, stopped.Engine.Time.TimeScale);
        Press(stopped, buttons);
        Assert.Equal((fromStopped, lands), (stopped.Engine.Time.TimeScale, stopped.SceneName));
        Assert.Empty(stopped.Errors);
    }

    static HeadlessHost Start(string scene) => NewHost(Fixture, Prefs((K.levelHT, 5), (K.chiakhoa, 3), (K.khoidongUI, 1))).Start(scene);

    // "a+b" taps a, then b: a panel's buttons are pressed once it is open.
    static void Press(HeadlessHost h, string buttons)
    {
        foreach (var tap in buttons.Split('+')) h.Tap(tap).Frame();
    }
}
