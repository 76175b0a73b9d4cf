using System.Numerics;
using Engine.Headless;
using Game.Scenes;
using Game.Tests.Support;

namespace Game.Tests.Levels.Easy.FSeriesTwo;

/// <summary>Easy levels 21 to 30 opened by name and played through input only.</summary>
public abstract class FSeriesTwoPlayTest : GameTest
{
    /// <summary>The finish object's tick comes 0.1 s after it is switched on, its panel 2.6 s after.</summary>
    protected const float Tick = 0.1f, Panel = 2.6f;

    protected static HeadlessHost Open(int n, Action<HeadlessHost>? before = null)
    {
        var h = NewHost(Real);
        before?.Invoke(h);
        h.Start("easy" + n);
        Assert.Equal(GameBuild.EasyFirstIndex + n - 1, h.SceneIndex);
        // The easy HUD records the level as the current one as soon as it starts.
        Assert.Equal(h.SceneIndex, h.Prefs.GetInt(Game.Shell.Progress.ProgressKeys.thislevel3));
        return h;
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
        Assert.True(h.Prefs.GetInt(Game.Shell.Progress.ProgressKeys.levelHT3) >= index + 1);
        Assert.Empty(h.Errors);
    }

    /// <summary>A copied mark stands over the pressed button and the wrong clip played; no finish.</summary>
    protected static void AssertMarkAt(HeadlessHost h, string button, int marksBefore = 0)
    {
        var marks = Marks(h);
        Assert.Equal(marksBefore + 1, marks.Count);
        Assert.True(Vector2.Distance(h.ScreenOf(button), h.ScreenOf(marks[^1])) < 2f);
        Assert.Contains("wrong", h.Sounds);
        Assert.False(h.IsActive("finishManager"));
    }

    protected static List<Engine.Core.SceneObject> Marks(HeadlessHost h)
        => h.Engine.FindAllOf<Game.Levels.Easy.FSeriesTwo.OverlayMark>().Select(m => m.Owner).Where(o => o.ActiveInHierarchy).ToList();

    protected static Vector2 World(HeadlessHost h, string name)
    {
        var p = h.Get(name).Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    protected static string? SpriteOf(HeadlessHost h, string name)
        => h.Get(name).GetComponent<Engine.Rendering.SpriteRenderer>()!.Sprite;
}
