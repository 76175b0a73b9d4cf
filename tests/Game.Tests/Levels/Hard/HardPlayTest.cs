using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.Hard;

/// <summary>Hard-part levels opened from the hard list "level86" by their button and played through input only.</summary>
public abstract class HardPlayTest : LevelPlayTest
{
    const int FirstLevel = 87, FirstIndex = 88;

    /// <summary>The hard list with hard level <paramref name="n"/> (87..95) as the furthest open one, and its button tapped.</summary>
    protected static HeadlessHost OpenHard(int n, params (string key, int value)[] more)
    {
        int k = n - FirstLevel;
        var prefs = Prefs([(K.ttt, 2), (K.levelHT2, FirstIndex + k), (K.thislevel2, n), .. more]);
        var h = NewHost(Real, prefs).Start("level86");
        h.Tap("LoadLevel" + (k + 1)).Frame();
        Assert.Equal("level" + n, h.SceneName);
        return h;
    }

    /// <summary>A wrong answer that reloads: the mark shows after <paramref name="f0"/> and the scene starts afresh <paramref name="f1"/> later.</summary>
    protected static void AssertMarkThenReload(HeadlessHost h, int n, float f0, float f1)
    {
        h.Run(f0 - 0.1f);
        Assert.False(h.IsActive("red"));
        h.Run(0.2f);
        Assert.True(h.IsActive("red"));
        h.Run(f1);
        Assert.Equal("level" + n, h.SceneName);
        Assert.False(h.IsActive("red"));
        Assert.Empty(h.Errors);
    }
}
