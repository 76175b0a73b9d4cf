using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>
/// The ball, cake and hazard levels opened by build index with the "levelat" key as a test sets it, and their two
/// endings: the frozen win and the hazard's reload.
/// </summary>
public abstract class LevelatPlayTest : EasyPlayTest
{
    protected static HeadlessHost Open(int n, int levelat = 0)
    {
        var h = NewHost(Real, Prefs((LevelatKey.levelat, levelat))).Start(IndexOf(n));
        Assert.Equal("easy" + n, h.SceneName);
        return h;
    }

    /// <summary>
    /// The frozen win: tick first, then after <paramref name="panelAfter"/> the panel with time stopped, the HUD
    /// dead and the key raised to this index + 1; Next starts time again and opens the following index.
    /// </summary>
    protected static void AssertFrozenWinThenNext(HeadlessHost h, int n, float panelAfter, string tick = "stick")
    {
        Assert.True(h.IsActive(tick));
        Assert.False(h.IsActive("pannel"));
        h.Run(panelAfter + 0.1f);
        Assert.True(h.IsActive("pannel"));
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        Assert.False(Interactable(h, "restart"));
        Assert.Equal(IndexOf(n) + 1, h.Prefs.GetInt(LevelatKey.levelat));
        h.Tap("NextLevel").Frame();
        Assert.Equal(IndexOf(n) + 1, h.SceneIndex);
        Assert.Equal(1f, h.Engine.Time.TimeScale);
        Assert.Empty(h.Errors);
    }

    /// <summary>A hazard's fail: the mark at once, the same level loaded afresh after the delay.</summary>
    protected static void AssertReloads(HeadlessHost h, int n, string mark, float after)
    {
        Assert.True(h.IsActive(mark));
        h.Run(after - 0.1f);
        Assert.True(h.IsActive(mark));
        h.Run(0.2f);
        Assert.Equal(IndexOf(n), h.SceneIndex);
        Assert.False(h.IsActive(mark));
        Assert.True(h.IsActive("pannel") == false);
        Assert.Empty(h.Errors);
    }
}
