using System.Numerics;
using Engine.Headless;
using Game.Levels.Easy.Levelat;
using Game.Scenes;
using Game.Tests.Support;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>The ball, cake and hazard levels opened by build index and played through input only.</summary>
public abstract class LevelatPlayTest : GameTest
{
    protected static int IndexOf(int n) => GameBuild.EasyFirstIndex + n - 1;

    protected static HeadlessHost Open(int n, int levelat = 0)
    {
        var h = NewHost(Real, Prefs((LevelatKey.levelat, levelat))).Start(IndexOf(n));
        Assert.Equal("easy" + n, h.SceneName);
        return h;
    }

    protected static Vector2 At(HeadlessHost h, string name)
    {
        var p = h.Get(name).Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Presses on a piece and drags it through the points in turn (a few frames each leg), then lets go.</summary>
    protected static HeadlessHost DragThrough(HeadlessHost h, string piece, params Vector2[] points)
    {
        var from = At(h, piece);
        h.Down(0, h.ScreenOfWorld(from)).Frame();
        foreach (var to in points)
        {
            for (int i = 1; i <= 12; i++) h.Move(0, h.ScreenOfWorld(Vector2.Lerp(from, to, i / 12f))).Frame();
            from = to;
        }
        return h.Up(0, h.ScreenOfWorld(from)).Frame();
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
