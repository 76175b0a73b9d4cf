/*
 * Checks that wrong answers leave a short-lived mark and do not block the right one. AssertMarkAt
 * in the base class counts the marks, compares the newest with the button's place and makes sure
 * nothing has finished.
 */
namespace Game.Tests.Levels.Easy.FSeriesTwo;

/// <summary>The answer-button levels (24, 27, 29): wrong answers marked at the pressed button, the right one wins.</summary>
public class AnswerTests : FSeriesTwoPlayTest
{
    [Theory]
    [InlineData(24, "ChooseFalse")]
    [InlineData(24, "ChooseFalse1")]
    [InlineData(29, "ChooseFalse")]
    [InlineData(29, "ChooseFalse1")]
    [InlineData(29, "ChooseFalse2")]
    [InlineData(27, "Sai")]
    [InlineData(27, "Sai1")]
    public void A_wrong_answer_copies_a_mark_at_the_pressed_button_for_a_second(int n, string button)
    {
        var h = Open(n);
        h.Tap(button);
        AssertMarkAt(h, button);
        h.Tap(button);
        // The first mark is still up, so two are expected now.
        AssertMarkAt(h, button, marksBefore: 1);
        h.Run(1.1f);
        Assert.Empty(Marks(h));
    }

    /// <summary>
    /// Level 27 has no row because its winning button is called Tat, not ChooseTrue.
    /// </summary>
    [Theory]
    [InlineData(24)]
    [InlineData(29)]
    public void The_right_answer_wins_even_after_wrong_ones(int n)
    {
        var h = Open(n);
        h.Tap("ChooseFalse");
        h.Tap("ChooseTrue");
        AssertFinishThenNext(h);
    }
}
