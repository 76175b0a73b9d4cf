using System.Numerics;
using Engine.Headless;
using Game.Shell.PartOneList;
using Game.Tests.Pieces;
using Game.Tests.Support;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels;

/// <summary>Part-one levels opened from the level list and played through input only.</summary>
public abstract class LevelPlayTest : GameTest
{
    /// <summary>The part-one list with level <paramref name="n"/> as the furthest open one, and its button tapped.</summary>
    protected static HeadlessHost Open(int n, params (string key, int value)[] more)
    {
        var prefs = n == 1 && more.Length == 0 ? null : Prefs([(K.levelHT, n + 1), (K.thislevel, n), .. more]);
        var h = NewHost(Real, prefs).Start("LevelNew");
        h.Tap(level1.LoaderName(n)).Frame();
        Assert.Equal("level" + n, h.SceneName);
        return h;
    }

    /// <summary>Finger down on an object, a slide to a world point, a rest there, and up.</summary>
    protected static HeadlessHost Drag(HeadlessHost h, string piece, Vector2 to, bool lift = true)
    {
        var p = h.Get(piece).Transform.Position;
        return h.Slide(new Vector2(p.X, p.Y), to, lift: lift);
    }

    protected static Vector2 At(HeadlessHost h, string name)
    {
        var p = h.Get(name).Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// The tick shows within <paramref name="w0"/> (a win that began during the drag may already show it), the win
    /// panel <paramref name="w1"/> later, and Next opens the following level.
    /// </summary>
    protected static void AssertWinThenNext(HeadlessHost h, int n, float w0, float w1)
    {
        h.Run(w0 + 0.05f);
        Assert.True(h.IsActive("stick"));
        Assert.False(h.IsActive("pannel"));
        h.Run(w1);
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level" + (n + 1), h.SceneName);
        Assert.Empty(h.Errors);
    }

    /// <summary>A mark is shown now and hidden again once <paramref name="f1"/> has passed.</summary>
    protected static void AssertFlash(HeadlessHost h, string mark, float f1)
    {
        Assert.True(h.IsActive(mark));
        h.Run(f1 - 0.1f);
        Assert.True(h.IsActive(mark));
        h.Run(0.2f);
        Assert.False(h.IsActive(mark));
    }
}
