using Game.Levels.Easy.FSeriesThree;

namespace Game.Tests.Levels.Easy.FSeriesThree;

/// <summary>The true-or-false quizzes whose buttons trade places (easy 78 and 81).</summary>
public class QuizTests : FSeriesThreePlayTest
{
    static readonly bool[] Key = LevelF87.Key;

    [Theory]
    [InlineData(78)]   // Ends with "easy78.hint2": the key's answers, each button read before the tap
    [InlineData(81)]   // Ends with "easy81.hint2": the same ten answers
    public void Ten_right_answers_win_while_the_buttons_trade_places_after_answers_3_5_6_and_8(int n)
    {
        var h = Open(n);
        var left = h.ScreenOf("ChooseTrue");
        var swaps = new List<int>();
        for (int i = 0; i < Key.Length; i++)
        {
            Assert.True(h.IsActive("q" + (i + 1)));
            Assert.False(h.IsActive("q" + (i + 2)));
            var before = h.ScreenOf("ChooseTrue");
            h.Tap(Key[i] ? "ChooseTrue" : "ChooseFalse");
            if (h.ScreenOf("ChooseTrue") != before) swaps.Add(i + 1);
            Assert.False(h.IsActive("failManager"));
        }
        Assert.Equal([3, 5, 6, 8], swaps);
        Assert.Equal(left, h.ScreenOf("ChooseTrue"));
        Assert.False(h.IsActive("title"));
        AssertFinishThenNext(h, n);
    }

    [Theory]
    [InlineData(78)]
    [InlineData(81)]
    public void Tapping_by_place_after_a_swap_fails_and_the_quiz_no_longer_finishes(int n)
    {
        var h = Open(n);
        var leftAt = h.ScreenOf("ChooseTrue");
        var rightAt = h.ScreenOf("ChooseFalse");
        // True, false, true, true by place: after the third answer the left place holds False.
        h.TapScreen(leftAt).TapScreen(rightAt).TapScreen(leftAt);
        Assert.False(h.IsActive("failManager"));
        h.TapScreen(leftAt);
        Assert.True(h.IsActive("failManager"));
        for (int i = 4; i < Key.Length; i++) h.Tap(Key[i] ? "ChooseTrue" : "ChooseFalse");
        Assert.False(h.IsActive("finishManager"));
        AssertFailThenReload(h, n);
    }
}
