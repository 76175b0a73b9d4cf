namespace Game.Tests.Levels.Easy.Themed;

/// <summary>The themed levels played through input only: over the easy base, the finger leading a piece and the frozen win.</summary>
public abstract class ThemedPlayTest : EasyPlayTest
{
    /// <summary>
    /// The finger pressed on <paramref name="piece"/>, then led slowly from point to point, resting at each until
    /// the piece has caught up, and lifted at the last.
    /// </summary>
    protected static HeadlessHost Lead(HeadlessHost h, string piece, params Vector2[] points)
    {
        var finger = At(h, piece);
        h.Down(0, h.ScreenOfWorld(finger)).Frame();
        foreach (var p in points)
        {
            var from = finger;
            for (int i = 1; i <= 12; i++) h.Move(0, h.ScreenOfWorld(Vector2.Lerp(from, p, i / 12f))).Frame();
            finger = p;
            h.Frames(10);
        }
        return h.Up(0, h.ScreenOfWorld(finger)).Frame();
    }

    /// <summary>
    /// A frozen win that began during the last input (up to 0.4 s ago): the tick after <paramref name="tick"/> s,
    /// the win panel <paramref name="panel"/> s later with time stopped and the HUD locked; Next opens the
    /// following index.
    /// </summary>
    protected static void AssertFrozenWin(HeadlessHost h, float tick, float panel, bool locksHud = true)
    {
        int index = h.SceneIndex;
        h.Run(tick - 0.45f);
        Assert.False(h.IsActive("stick"));
        h.Run(0.55f);
        Assert.True(h.IsActive("stick"));
        h.Run(panel - 0.55f);
        Assert.False(h.IsActive("pannel"));
        h.Run(0.6f);
        Assert.True(h.IsActive("pannel"));
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        Assert.Equal(!locksHud, Interactable(h, "hint") || Interactable(h, "skip") || Interactable(h, "restart"));
        AssertNext(h, index);
    }

    /// <summary>The win panel stands; Next starts time again and opens the following index.</summary>
    protected static void AssertNext(HeadlessHost h, int index)
    {
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal(index + 1, h.SceneIndex);
        Assert.Equal(1f, h.Engine.Time.TimeScale);
        Assert.Empty(h.Errors);
    }
}
