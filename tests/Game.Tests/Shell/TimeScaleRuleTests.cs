using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

/// <summary>Which loads set the time scale back to 1: each operation is pressed with time stopped.</summary>
public class TimeScaleRuleTests : GameTest
{
    [Theory]
    [InlineData("LevelNew", "loadlevel3", 1f, "level3")]
    [InlineData("LevelNew", "Loadseclect", 1f, "SELECTmenu")]
    [InlineData("LevelNew", "part2ne", 1f, "LevelNew")]            // refused, yet time runs again
    [InlineData("home", "Play", 1f, "level4")]          // the furthest level, build index 5
    [InlineData("SELECTmenu", "voGame", 1f, "level4")]
    [InlineData("level84", "otherInHard.voGame", 1f, "level4")]
    [InlineData("level3", "NextLevel", 1f, "level4")]              // part one's win panel
    [InlineData("level3", "Restart", 1f, "level3")]
    [InlineData("level3", "restart", 1f, "level3")]                // the free-standing restart
    [InlineData("level87", "NextLevel", 1f, "level88")]
    [InlineData("level87", "Restart", 1f, "level87")]
    [InlineData("easy1", "NextLevel", 1f, "easy2")]
    [InlineData("easy1", "Restart", 1f, "easy1")]
    [InlineData("level84", "nextnha", 0f, "level85")]
    [InlineData("level3", "selectMenu", 0f, "LevelNew")]
    [InlineData("level87", "selectMenu", 0f, "level86")]
    [InlineData("easy1", "selectMenu", 0f, "LevelNew")]
    [InlineData("LevelNew", "GotoEasy", 0f, "home")]               // no easy level recorded yet: index 0
    [InlineData("SELECTmenu", "VoGameEasy", 0f, "home")]
    [InlineData("level85", "choosepart2", 0f, "level86")]
    [InlineData("level85", "OpenEasy", 0f, "home")]
    [InlineData("level84", "otherInHard.vogame2", 0f, "level86")]
    [InlineData("level84", "gotoLevelScript.vogame2", 0f, "LevelNew")] // unset "thislevel2": build index 1
    [InlineData("home", "ChuyenVaogame", 0f, "SELECTmenu")]
    [InlineData("level3", "back", 0f, "LevelNew")]
    [InlineData("level3", "skip", 0f, "level3")]                   // opening the skip panel leaves time alone
    [InlineData("level3", "skip+tat", 1f, "level3")]               // its close loads nothing, yet time runs again
    [InlineData("level3", "skip+buttonOK", 1f, "level4")]
    [InlineData("level87", "skip+buttonOK", 1f, "level88")]
    [InlineData("easy1", "skip+buttonOK", 1f, "easy2")]
    public void Only_the_named_loads_restart_time(string scene, string button, float expectedScale, string lands)
    {
        var h = NewHost(Fixture, Prefs((K.levelHT, 5), (K.chiakhoa, 3)));
        h.Start(scene);
        if (h.FindAny("right") != null) h.Tap("right").Run(2f); // a test level: win it to show its panel
        h.Engine.Time.TimeScale = 0f;
        // "a+b" taps a, then b: a panel's buttons are pressed once it is open.
        foreach (var tap in button.Split('+')) h.Tap(tap).Frame();
        Assert.Equal(expectedScale, h.Engine.Time.TimeScale);
        Assert.Equal(lands, h.SceneName);
    }
}
