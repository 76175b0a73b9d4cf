using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreB;

/// <summary>The animal, weather and sea answer riddles: the obvious answer marks, the real one finishes and moves on.</summary>
public class MoreBAnswerTests : FSeriesPlayTest
{
    [Theory]
    [InlineData(98, "ChooseFalse1", "falseObject1", true)]  // the elephant
    [InlineData(99, "ChooseFalse1", "falseObject1", true)]  // the clouds
    [InlineData(100, "ChooseFalse1", "f1", true)]           // 5: one metre a day
    [InlineData(101, "ChooseFalse1", "f1", true)]           // 5: the ship left to sink
    public void The_obvious_answer_shows_its_mark_and_does_not_finish(int n, string button, string mark, bool hides)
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
    [InlineData(98, 0f)]
    [InlineData(99, 1f)]
    [InlineData(100, 0f)]
    [InlineData(101, 0f)]
    public void The_real_answer_finishes_after_a_wrong_one(int n, float tickCircle)
    {
        var h = Open(n);
        h.Tap("ChooseFalse1").Run(0.6f);
        h.Tap("ChooseTrue").Run(tickCircle);
        AssertFinishThenNext(h, n);
    }
}
