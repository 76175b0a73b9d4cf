using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>
/// The food, school and home riddles easy110..easy120: the obvious answer shows its mark (which stays or goes as the
/// scene chose) and finishes nothing; the trick answer finishes, and Next opens the following index.
/// </summary>
public class MoreCAnswerTests : FSeriesPlayTest
{
    [Theory]
    [InlineData(110, "ChooseFalse2", "f2", true, 0f)]             // toast
    [InlineData(111, "ChooseFalse1", "falseObject1", true, 0f)]   // a cup
    [InlineData(112, "ChooseFalse1", "falseObject1", true, 1f)]   // the shark
    [InlineData(113, "ChooseFalse3", "falseObject3", true, 1f)]   // the book
    [InlineData(114, "ChooseFalse1", "f1", false, 0f)]            // 8: Lan counted twice
    [InlineData(116, "ChooseFalse1", "falseObject1", true, 0f)]   // the pirate
    [InlineData(117, "ChooseFalse1", "f1", false, 0f)]            // the lift
    [InlineData(118, "ChooseFalse1", "falseObject1", true, 1f)]   // the fish
    [InlineData(119, "ChooseFalse5", "f5", true, 0f)]             // 1000
    [InlineData(120, "ChooseFalse1", "falseObject1", true, 0f)]   // the dog (easy120's Next opens the end card)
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
