using Game.Scenes;

namespace Game.Tests.Levels.Easy;

/// <summary>
/// The easy part's levels opened by number and played through input only. Each family's base adds what is its own
/// (the joystick's steering, the counter's taps, the copied marks).
/// </summary>
public abstract class EasyPlayTest : GameTest
{
    /// <summary>The finish object's tick comes 0.1 s after it is switched on, its panel 2.6 s after.</summary>
    protected const float Tick = 0.1f, Panel = 2.6f;

    protected static int IndexOf(int n) => GameBuild.EasyFirstIndex + n - 1;

    /// <summary>Easy level <paramref name="n"/>, on <paramref name="host"/> when the test prepared one.</summary>
    protected static HeadlessHost Open(int n, HeadlessHost? host = null)
    {
        var h = (host ?? NewHost(Real)).Start("easy" + n);
        Assert.Equal(IndexOf(n), h.SceneIndex);
        return h;
    }

    /// <summary>The world position of the active object <paramref name="name"/>.</summary>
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

    /// <summary>The finish object is on: the tick shows, then the win panel, and Next opens the following index.</summary>
    protected static void AssertFinishThenNext(HeadlessHost h)
    {
        Assert.True(h.IsActive("finishManager"));
        int index = h.SceneIndex;
        h.Run(Tick + 0.05f);
        Assert.True(h.IsActive("stick"));
        Assert.False(h.IsActive("pannel"));
        h.Run(Panel - Tick);
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal(index + 1, h.SceneIndex);
        Assert.Empty(h.Errors);
    }
}
