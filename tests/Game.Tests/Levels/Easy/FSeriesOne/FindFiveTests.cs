namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>Find five among ten lookalikes (easy 10 and 20).</summary>
public class FindFiveTests : FSeriesPlayTest
{
    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    public void Each_find_counts_once_and_the_lookalikes_not_at_all(int n)
    {
        var h = Open(n);
        h.Tap("tile1"); // the penguin, the snowflake
        for (int k = 1; k <= 4; k++) h.Tap("Choose" + k).Tap("Choose" + k);
        h.Frame();
        Assert.False(h.IsActive("finishManager"));
        h.Tap("Choose5").Frame();
        AssertFinishThenNext(h, n);
    }
}
