namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>The four-button riddles whose wrong answers cost time (easy 2 and 17).</summary>
public class WeighedAnswersTests : FSeriesPlayTest
{
    [Theory]
    [InlineData(2)]
    [InlineData(17)]
    public void A_wrong_guess_locks_every_answer_for_four_seconds(int n)
    {
        var h = Open(n);
        h.Tap("False2").Frame();
        Assert.True(h.IsActive("timer"));
        h.Tap("True").Run(3f);
        Assert.False(h.IsActive("finishManager")); // locked: the right answer does not count now
        Assert.True(h.IsActive("f2"));
        h.Run(1f);
        Assert.False(h.IsActive("f2"));
        Assert.False(h.IsActive("timer"));
        h.Tap("True");
        AssertFinishThenNext(h, n);
    }
}
