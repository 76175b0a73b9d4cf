using Game.Levels.Easy.FSeriesThree;

namespace Game.Tests.Levels.Easy.FSeriesThree;

/// <summary>The zones that react only to ten quick rubs (easy 71 and 83).</summary>
public class RubbingTests : FSeriesThreePlayTest
{
    static readonly Vector2 OnWood = Rubbing.Zone, OffWood = Rubbing.Zone + new Vector2(0, 1.6f);

    static void Rub(HeadlessHost h, int times)
    {
        for (int i = 0; i < times; i++) { To(h, OnWood); To(h, OffWood); }
    }

    [Theory]
    [InlineData(71)]   // Ends with "easy71.hint2": on and off the wood ten times within 4 seconds
    [InlineData(83)]   // Ends with "easy83.hint2": the feather on and off the cat ten times within 4 seconds
    public void Ten_fast_rubs_show_the_result_and_finish(int n)
    {
        var h = Open(n);
        Grab(h, "rubber");
        Rub(h, 9);
        h.Frames(2);
        Assert.False(h.IsActive("hienNhan"));
        Rub(h, 1);
        h.Frames(2);
        Assert.True(h.IsActive("hienNhan"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(1.5f);
        Lift(h, OffWood);
        AssertFinishThenNext(h, n);
    }

    [Theory]
    [InlineData(71)]
    [InlineData(83)]
    public void Ten_rubs_across_two_windows_show_nothing(int n)
    {
        var h = Open(n);
        Grab(h, "rubber");
        Rub(h, 6);
        h.Run(3.7f); // the 4 s window from the start closes and its count goes
        Rub(h, 6);
        h.Run(2f);
        Assert.False(h.IsActive("hienNhan"));
        Assert.False(h.IsActive("finishManager"));
    }
}
