using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>
/// The food, school and home riddles easy113: the obvious answer shows its mark (which stays or goes as the
/// scene chose) and finishes nothing; the trick answer finishes, and Next opens the following index.
/// </summary>
public class MoreCAnswerTests : FSeriesPlayTest
{
    [Theory]
    [InlineData(113, "ChooseFalse3", "falseObject3", true, 1f)]   // the book
    public void The_obvious_answer_is_marked_and_the_trick_answer_wins(int n, string wrong, string mark, bool hides, float tickCircle)
    {
        var h = Open(n);
        h.Tap(wrong);
        Assert.True(h.IsActive(mark));
        Assert.Contains("wrong", h.Sounds);
        h.Run(0.6f);
        Assert.Equal(!hides, h.IsActive(mark));
        Assert.False(h.IsActive("finishManager"));

        h.Tap("ChooseTrue").Run(tickCircle);
        AssertFinishThenNext(h, n);
    }
}
