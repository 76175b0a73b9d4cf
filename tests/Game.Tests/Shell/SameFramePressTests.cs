using Engine.Headless;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Shell;

/// <summary>Two fingers on one button, lifted in the same frame: the press that asks for a scene acts once.</summary>
public class SameFramePressTests : GameTest
{
    static HeadlessHost TwoFingers(HeadlessHost h, string button)
    {
        var at = h.ScreenOf(button);
        var beside = at + new System.Numerics.Vector2(12, 0);
        return h.Down(0, at).Down(1, beside).Frame().Up(0, at).Up(1, beside).Frame();
    }

    [Theory]
    // level, whether it is won (Next) or skipped, current key and value, furthest key and value, lands on,
    // keys left, current after, furthest after
    [InlineData("level1", false, K.thislevel, 1, K.levelHT, 2, "level2", 2, 2, 3)]
    [InlineData("level87", false, K.thislevel2, 87, K.levelHT2, 88, "level88", 2, 88, 89)]
    [InlineData("easy1", false, K.thislevel3, 96, K.levelHT3, 96, "easy2", 2, 97, 97)]
    [InlineData("level1", true, K.thislevel, 1, K.levelHT, 2, "level2", 3, 2, 3)]
    [InlineData("level87", true, K.thislevel2, 87, K.levelHT2, 88, "level88", 3, 88, 89)]
    [InlineData("easy1", true, K.thislevel3, 96, K.levelHT3, 96, "easy2", 3, 97, 97)]
    public void Skip_confirm_and_Next_act_once_for_two_fingers(string level, bool won, string current, int currentBefore,
        string furthest, int furthestBefore, string lands, int keysAfter, int currentAfter, int furthestAfter)
    {
        var h = NewHost(Fixture, Prefs((K.chiakhoa, 3), (current, currentBefore), (furthest, furthestBefore))).Start(level);
        if (won) h.Tap("right").Run(2f);
        else h.Tap("skip").Frame();
        int clicks = h.Sounds.Count(s => s == "click");

        TwoFingers(h, won ? "NextLevel" : "buttonOK").Frame();

        Assert.Equal(lands, h.SceneName);
        Assert.Equal(keysAfter, h.Prefs.GetInt(K.chiakhoa));
        // The easy level just opened has recorded itself as current.
        Assert.Equal((currentAfter, furthestAfter), (h.Prefs.GetInt(current), h.Prefs.GetInt(furthest)));
        Assert.True(h.Sounds.Count(s => s == "click") - clicks <= 1, "the move on clicks at most once");
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void Next_released_in_the_frame_a_timed_reload_fires_still_leads_on()
    {
        // The level is failed (its reload waits 3.6 s) and then won, so Next stands when the reload comes due.
        HeadlessHost Play() => NewHost(Fixture, Prefs((K.thislevel, 1), (K.levelHT, 2))).Start("level1").Tap("fail").Tap("right");

        // The frame the reload falls in, found on a host left alone.
        var alone = Play();
        var before = alone.FindAny("pannel");
        int frames = 0;
        while (alone.FindAny("pannel") == before && frames < 600) { alone.Frame(); frames++; }
        Assert.NotSame(before, alone.FindAny("pannel"));   // it did reload

        var h = Play().Frames(frames - 2);
        Assert.True(h.IsActive("pannel"));
        var at = h.ScreenOf("NextLevel");
        h.Down(0, at).Frame().Up(0, at).Frame();    // lifted in the reload's frame
        Assert.Equal("level2", h.SceneName);
        Assert.Equal((2, 3), (h.Prefs.GetInt(K.thislevel), h.Prefs.GetInt(K.levelHT)));
    }
}
