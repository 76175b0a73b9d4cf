using Engine.Headless;

namespace Game.Tests.Support;

/// <summary>What the hint-2 tables share: the level a hint id belongs to, and the wait for its win.</summary>
public static class HintTwoPlay
{
    /// <summary>The level number in a hint id such as "easy67.hint2".</summary>
    public static int Level(string hint) => int.Parse(hint[4..hint.IndexOf('.')]);

    /// <summary>
    /// Frames in game time until <paramref name="won"/> is on (at most 10 s); <paramref name="wrong"/>, the level's
    /// mark for a wrong answer where it has one, never comes on the way.
    /// </summary>
    public static void WaitForWin(HeadlessHost h, string hint, string won, string? wrong = null)
    {
        for (int i = 0; i < 600 && !h.IsActive(won); i++)
        {
            h.Frame();
            if (wrong != null) Assert.False(h.IsActive(wrong), hint);
        }
        Assert.True(h.IsActive(won), hint);
    }
}
