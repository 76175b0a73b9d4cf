using Game.Shell.Progress;

namespace Game.Tests.Levels.Easy.FSeriesTwo;

/// <summary>
/// Easy levels 21 to 30 (and the other families' levels built from their scenes): the level's record in the
/// progress keys on opening and on winning, and the marks the answer levels copy at the pressed button.
/// </summary>
public abstract class FSeriesTwoPlayTest : EasyPlayTest
{
    /// <summary>Easy level <paramref name="n"/> on a host <paramref name="before"/> prepares; the easy HUD records it at once.</summary>
    protected static HeadlessHost Open(int n, Action<HeadlessHost>? before = null)
    {
        var h = NewHost(Real);
        before?.Invoke(h);
        EasyPlayTest.Open(n, h);
        // The easy HUD records the level as the current one as soon as it starts.
        Assert.Equal(h.SceneIndex, h.Prefs.GetInt(ProgressKeys.thislevel3));
        return h;
    }

    /// <summary>The finish plays through to Next, and the win raised the part's record past this level.</summary>
    protected static new void AssertFinishThenNext(HeadlessHost h)
    {
        int index = h.SceneIndex;
        EasyPlayTest.AssertFinishThenNext(h);
        Assert.True(h.Prefs.GetInt(ProgressKeys.levelHT3) >= index + 1);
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

    /// <summary>The cover moved off the switch's spot by the finger, then the switch pressed.</summary>
    protected static void UncoverAndSwitchOn(HeadlessHost h)
    {
        Assert.False(h.IsActive("buttonBam"));
        var cover = At(h, "levelF31a1");
        h.DragWorld(cover, cover + new Vector2(-1.6f, 0.2f));
        h.Frame();
        Assert.True(h.IsActive("buttonBam"));
        h.Tap("buttonBam");
    }

    protected static string? SpriteOf(HeadlessHost h, string name)
        => h.Get(name).GetComponent<Engine.Rendering.SpriteRenderer>()!.Sprite;
}
