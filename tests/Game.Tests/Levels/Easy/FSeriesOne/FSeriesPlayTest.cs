using System.Numerics;
using Engine.Headless;
using Game.Scenes;
using Game.Tests.Support;

namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>Easy F-series levels opened by build index and played through input only.</summary>
public abstract class FSeriesPlayTest : GameTest
{
    protected static int IndexOf(int n) => GameBuild.EasyFirstIndex + n - 1;

    protected static HeadlessHost Open(int n)
    {
        var h = NewHost(Real).Start(IndexOf(n));
        Assert.Equal("easy" + n, h.SceneName);
        return h;
    }

    /// <summary>The finish object is on: tick, then the easy win panel, whose Next opens the following index.</summary>
    protected static void AssertFinishThenNext(HeadlessHost h, int n)
    {
        Assert.True(h.IsActive("finishManager"));
        h.Run(0.15f);
        Assert.True(h.IsActive("stick"));
        Assert.False(h.IsActive("pannel"));
        h.Run(2.6f);
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal(IndexOf(n) + 1, h.SceneIndex);
        Assert.Empty(h.Errors);
    }

    protected static Vector2 At(HeadlessHost h, string name)
    {
        var p = h.Get(name).Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    protected static HeadlessHost Drag(HeadlessHost h, string piece, Vector2 to) => h.DragWorld(At(h, piece), to, 0.3f);
}
