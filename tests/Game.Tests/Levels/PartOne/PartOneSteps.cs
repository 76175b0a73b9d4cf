namespace Game.Tests.Levels.PartOne;

/// <summary>
/// The steps several part-one play-throughs of levels 41 on share: a panel that leads on, a wrong mark that
/// reloads the level, and fingers held on objects.
/// </summary>
public abstract class PartOneSteps : LevelPlayTest
{
    /// <summary>The win panel is not up yet, is 1.75 s later, and Next opens the following level.</summary>
    protected static void PanelThenNext(HeadlessHost h, int n)
    {
        Assert.False(h.IsActive("pannel"));
        h.Run(1.75f);
        Assert.True(h.IsActive("pannel"));
        h.Tap("NextLevel").Frame();
        Assert.Equal("level" + (n + 1), h.SceneName);
        Assert.Empty(h.Errors);
    }

    /// <summary>The win panel shows within <paramref name="limit"/> seconds and Next opens the following level.</summary>
    protected static void PanelThenNext(HeadlessHost h, int n, float limit)
    {
        Until(h, "pannel", limit);
        h.Tap("NextLevel").Frame();
        Assert.Equal("level" + (n + 1), h.SceneName);
        Assert.Empty(h.Errors);
    }

    /// <summary>The mark shows after <paramref name="f0"/> and the level opens afresh <paramref name="f1"/> later.</summary>
    protected static void AssertReload(HeadlessHost h, int n, float f0, float f1, string probe)
    {
        if (f0 > 0)
        {
            h.Run(f0 - 0.1f);
            Assert.False(h.IsActive("red"));
        }
        Until(h, "red", 0.2f);
        h.Run(f1 - 0.1f);
        Assert.True(h.IsActive("red"));
        h.Run(0.2f);
        Assert.Equal("level" + n, h.SceneName);
        Assert.False(h.IsActive("red"));
        Assert.True(h.IsActive(probe));
    }

    internal static void Press(HeadlessHost h, int finger, string name) => h.Down(finger, h.ScreenOf(name));

    internal static void LiftAll(HeadlessHost h)
    {
        for (int f = 2; f >= 0; f--) h.Up(f, Vector2.Zero).Frame();
    }

    /// <summary>A tap with a third finger while two others are down.</summary>
    internal static void ThirdFingerTap(HeadlessHost h, string button) => h.Down(2, h.ScreenOf(button)).Frame().Up(2, h.ScreenOf(button)).Frame();
}
