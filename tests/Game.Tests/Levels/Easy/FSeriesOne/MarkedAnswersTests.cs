namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>The answer riddles with a mark per wrong answer (easy 3, 4, 5, 13, 14, 15).</summary>
public class MarkedAnswersTests : FSeriesPlayTest
{
    [Theory]
    [InlineData(3, "ChooseFalse2", "f2", true)]
    [InlineData(4, "ChooseFalse1", "falseObject1", true)]
    [InlineData(5, "ChooseFalse4", "falseObject4", true)]
    [InlineData(13, "ChooseFalse3", "f3", false)]
    [InlineData(14, "ChooseFalse2", "falseObject2", true)]
    [InlineData(15, "ChooseFalse1", "falseObject1", true)]
    public void Wrong_answers_show_their_own_mark_which_hides_again(int n, string button, string mark, bool hides)
    {
        var h = Open(n);
        h.Tap(button);
        Assert.True(h.IsActive(mark));
        Assert.Contains("wrong", h.Sounds);
        h.Run(0.6f);
        Assert.Equal(!hides, h.IsActive(mark));
        Assert.False(h.IsActive("finishManager"));
    }

    [Theory]
    [InlineData(3, 0f)]     // easy3.hint2: tap 1
    [InlineData(4, 0f)]     // easy4.hint2: tap “🎂 Your age”
    [InlineData(13, 0f)]    // easy13.hint2: tap “There is no smoke”
    [InlineData(14, 0f)]    // easy14.hint2: tap “🎹 A piano”
    [InlineData(15, 1f)]    // easy15.hint2: tap “2nd”
    public void The_right_answer_finishes(int n, float tickCircle)
    {
        var h = Open(n);
        h.Tap("ChooseTrue").Run(tickCircle);
        AssertFinishThenNext(h, n);
    }
}
