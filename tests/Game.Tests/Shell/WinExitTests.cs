using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

/// <summary>A win counts however the player leaves its panel, in every part.</summary>
public class WinExitTests : GameTest
{
    // "ttt" = 2 throughout: the hard list's first-visit set-up is behind the player, so landing there keeps the keys.
    [Theory]
    // level, the way out, where it leads, current key and value, furthest key and value, current after, furthest after
    [InlineData("level1", "selectMenu", "LevelNew", K.thislevel, 1, K.levelHT, 2, 2, 3)]
    [InlineData("level1", "back", "LevelNew", K.thislevel, 1, K.levelHT, 2, 2, 3)]
    [InlineData("level3", "selectMenu", "LevelNew", K.thislevel, 3, K.levelHT, 9, 4, 9)]   // a replay: the furthest key stays
    [InlineData("level87", "selectMenu", "level86", K.thislevel2, 87, K.levelHT2, 88, 88, 89)]
    [InlineData("level87", "back", "level86", K.thislevel2, 87, K.levelHT2, 88, 88, 89)]
    [InlineData("easy1", "selectMenu", "LevelNew", K.thislevel3, 96, K.levelHT3, 96, 97, 97)]
    [InlineData("easy1", "back", "SELECTmenu", K.thislevel3, 96, K.levelHT3, 96, 97, 97)]
    public void Leaving_a_win_another_way_records_it_as_Next_does(string level, string way, string lands,
        string current, int currentBefore, string furthest, int furthestBefore, int currentAfter, int furthestAfter)
    {
        var h = NewHost(Fixture, Prefs((K.ttt, 2), (current, currentBefore), (furthest, furthestBefore))).Start(level);
        h.Tap("right").Run(2f);
        Assert.True(h.IsActive("pannel"));

        h.Tap(way).Frame();

        Assert.Equal(lands, h.SceneName);
        Assert.Equal((currentAfter, furthestAfter), (h.Prefs.GetInt(current), h.Prefs.GetInt(furthest)));
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData("level1", K.thislevel, 1, K.levelHT, 2, 1, 3)]
    [InlineData("level87", K.thislevel2, 87, K.levelHT2, 88, 87, 89)]
    [InlineData("easy1", K.thislevel3, 96, K.levelHT3, 96, 96, 97)]
    public void Restarting_a_win_keeps_the_level_current_and_opens_the_next(string level, string current, int currentBefore,
        string furthest, int furthestBefore, int currentAfter, int furthestAfter)
    {
        var h = NewHost(Fixture, Prefs((K.ttt, 2), (current, currentBefore), (furthest, furthestBefore))).Start(level);
        h.Tap("right").Run(2f).Tap("Restart").Frame();
        Assert.Equal(level, h.SceneName);
        Assert.Equal((currentAfter, furthestAfter), (h.Prefs.GetInt(current), h.Prefs.GetInt(furthest)));

        // Won again and left through Next: one step on from the replayed level, not two.
        h.Tap("right").Run(2f).Tap("NextLevel").Frame();
        Assert.Equal((currentAfter + 1, furthestAfter), (h.Prefs.GetInt(current), h.Prefs.GetInt(furthest)));
    }

    [Fact]
    public void Leaving_an_unwon_level_records_nothing()
    {
        var h = NewHost(Fixture, Prefs((K.thislevel, 1), (K.levelHT, 2))).Start("level1");
        h.Tap("wrong").Run(1.2f).Tap("back").Frame();
        Assert.Equal(("LevelNew", 1, 2), (h.SceneName, h.Prefs.GetInt(K.thislevel), h.Prefs.GetInt(K.levelHT)));
    }
}
