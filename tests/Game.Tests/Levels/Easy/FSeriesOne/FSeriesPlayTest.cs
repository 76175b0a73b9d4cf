namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>
/// The F-series levels (and the families built on their kit) played through input only: the easy part's base plus
/// the finish checked from a named level and the one-call drag these riddles use.
/// </summary>
public abstract class FSeriesPlayTest : EasyPlayTest
{
    /// <summary>The finish then Next, from easy level <paramref name="n"/>: Next opens the index after its own.</summary>
    protected static void AssertFinishThenNext(HeadlessHost h, int n)
    {
        Assert.Equal(IndexOf(n), h.SceneIndex);
        AssertFinishThenNext(h);
    }

    protected static HeadlessHost Drag(HeadlessHost h, string piece, Vector2 to) => h.DragWorld(At(h, piece), to, 0.3f);
}
