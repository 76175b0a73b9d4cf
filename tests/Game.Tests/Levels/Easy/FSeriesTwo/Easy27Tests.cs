/*
 * Checks that a wrong answer leaves the set on, while pressing Tat swaps tv1 for tv2 and wins.
 */
namespace Game.Tests.Levels.Easy.FSeriesTwo;

/// <summary>Easy 27, the set switched off at the plug.</summary>
public class Easy27Tests : FSeriesTwoPlayTest
{
    [Fact]
    public void Easy27_pulling_the_plug_switches_the_set_off_and_wins()
    {
        var h = Open(27);
        h.Tap("Sai");
        Assert.True(h.IsActive("tv1"));
        h.Tap("Tat");
        Assert.False(h.IsActive("tv1"));
        Assert.True(h.IsActive("tv2"));
        AssertFinishThenNext(h);
    }
}
