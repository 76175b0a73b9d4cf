using Game.Levels.Easy.Counting;

namespace Game.Tests.Levels.Easy.Counting;

/// <summary>The counting levels played through input only: over the easy base, the counter's taps and the checks' outcomes.</summary>
public abstract class CountingPlayTest : EasyPlayTest
{
    /// <summary>Taps the plus button (or the minus one for a negative <paramref name="by"/>) that many times.</summary>
    protected static HeadlessHost Count(HeadlessHost h, int by, bool picture = true)
    {
        string button = (by >= 0, picture) switch
        {
            (true, true) => "CountUp",
            (false, true) => "CountDown",
            (true, false) => "countUp",
            _ => "countDown",
        };
        for (int i = 0; i < Math.Abs(by); i++) h.Tap(button);
        return h;
    }

    protected static string Shown(HeadlessHost h) => h.Get("textbox1").GetComponent<Text>()!.Value;

    protected static T Script<T>(HeadlessHost h) where T : CountingLevel => h.Engine.FindAllOf<T>().Single();

    /// <summary>
    /// A right check: the tick at once, 2 s later the frozen panel with the level's buttons locked, and Next (which
    /// starts time again) opens the following index.
    /// </summary>
    protected static void AssertFrozenWinThenNext(HeadlessHost h, params string[] locked)
    {
        int index = h.SceneIndex;
        Assert.True(h.IsActive("stick"));
        Assert.False(h.IsActive("cross"));
        h.Run(CountingLevel.RightDelay - 0.1f);
        Assert.False(h.IsActive("pannel"));
        h.Run(0.2f);
        Assert.True(h.IsActive("pannel"));
        Assert.Equal(0f, h.Engine.Time.TimeScale);
        Assert.All(locked, b => Assert.False(Interactable(h, b), b + " still takes presses"));
        h.Tap("NextLevel").Frame();
        Assert.Equal(index + 1, h.SceneIndex);
        Assert.Equal(1f, h.Engine.Time.TimeScale);
        Assert.Empty(h.Errors);
    }

    /// <summary>A wrong check: the cross at once, and 1.5 s later the level starts again from its first counter value.</summary>
    protected static void AssertCrossThenReload(HeadlessHost h, string startValue = "0")
    {
        int index = h.SceneIndex;
        Assert.True(h.IsActive("cross"));
        Assert.False(h.IsActive("stick"));
        h.Run(CountingLevel.WrongDelay - 0.1f);
        Assert.True(h.IsActive("cross"));
        h.Run(0.2f);
        Assert.Equal(index, h.SceneIndex);
        Assert.False(h.IsActive("cross"));
        Assert.Equal(startValue, Shown(h));
        Assert.False(h.IsActive("pannel"));
        Assert.Empty(h.Errors);
    }
}
