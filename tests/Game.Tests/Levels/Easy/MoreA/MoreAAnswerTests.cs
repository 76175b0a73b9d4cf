using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreA;

/// <summary>Easy 87, 89, 91 and 97: answer buttons whose obvious answer is wrong.</summary>
public class MoreAAnswerTests : FSeriesPlayTest
{
    /// <summary>Level and how long its right answer rings the tick circle before the finish.</summary>
    [Theory]
    [InlineData(87, 0f)]   // Ends with "easy87.hint2": the bottle
    [InlineData(89, 0f)]   // Ends with "easy89.hint2": 3
    [InlineData(91, 1f)]   // Ends with "easy91.hint2": a cold
    [InlineData(97, 1f)]   // Ends with "easy97.hint2": your breath
    public void The_right_answer_finishes_and_Next_goes_on(int n, float tickCircle)
    {
        var h = Open(n);
        h.Tap("ChooseTrue").Run(tickCircle);
        AssertFinishThenNext(h, n);
    }

    /// <summary>The tempting answer, its mark, and whether the mark goes away again.</summary>
    [Theory]
    [InlineData(87, "ChooseFalse1", "falseObject1", true)]  // the giraffe, all neck
    [InlineData(89, "ChooseFalse2", "f2", true)]            // 2, half of 4
    [InlineData(91, "ChooseFalse1", "falseObject1", true)]  // the ball
    [InlineData(97, "ChooseFalse1", "falseObject1", true)]  // the cup
    public void The_obvious_answer_shows_its_mark_and_does_not_finish(int n, string button, string mark, bool hides)
    {
        var h = Open(n);
        h.Tap(button);
        Assert.True(h.IsActive(mark));
        Assert.Contains("wrong", h.Sounds);
        h.Run(0.6f);
        Assert.Equal(!hides, h.IsActive(mark));
        Assert.False(h.IsActive("finishManager"));
        h.Tap("ChooseTrue").Run(1f);
        AssertFinishThenNext(h, n);
    }
}
