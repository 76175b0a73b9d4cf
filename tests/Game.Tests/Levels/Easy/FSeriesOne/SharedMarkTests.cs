/*
 * Taps each wrong button of easy 6 and 16, checks that the single mark lands on it, and then wins
 * with the right answer.
 */
namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>The riddles whose wrong buttons share one mark (easy 6 and 16).</summary>
public class SharedMarkTests : FSeriesPlayTest
{
    [Theory]
    [InlineData(6, new[] { "ChooseFalse1" })]
    [InlineData(16, new[] { "ChooseFalse1", "ChooseFalse1_2" })]
    public void Every_wrong_button_takes_the_one_mark_to_itself_and_the_right_one_wins(int n, string[] wrong)
    {
        var h = Open(n);
        foreach (var button in wrong)
        {
            h.Tap(button);
            Assert.True(h.IsActive("falseObject1"));
            // Easy 16 taps two wrong buttons in a row, so its second pass shows the mark leaving
            // the first button for the second.
            Assert.True(Vector2.Distance(At(h, "falseObject1"), At(h, button)) < 0.05f);
        }
        Assert.False(h.IsActive("finishManager"));
        h.Tap("ChooseTrue");
        AssertFinishThenNext(h, n);
    }
}
