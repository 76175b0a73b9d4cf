/*
 * Plays easy levels 1 to 6 and 13 to 17 by tapping named buttons and stepping simulated time, then
 * reads which objects are active. A test opens its own host, so no state passes between tests and
 * their order is free. Times count from the last tap, and each check sits just before or just
 * after the moment a mark, lock or finish should change. Wins, apart from easy 5's, end in
 * AssertFinishThenNext, which needs finishManager already on and the win panel not yet shown.
 */
using System.Numerics;

namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>The answer-button riddles: their marks, the locked answers, the tick circle and the shared mark.</summary>
public class AnswerLevelTests : FSeriesPlayTest
{
    [Fact]
    public void Easy1_tapping_the_mosquito_does_nothing_clapping_gets_it_once()
    {
        var h = Open(1);
        h.Tap("hd").Run(2f);
        Assert.False(h.IsActive("finishManager"));
        h.Tap("ClapUp");
        Assert.True(h.IsActive("yeahh"));
        Assert.False(h.IsActive("hd"));
        h.Run(0.5f).Tap("ClapUp"); // a second clap neither restarts nor adds a cheer
        // Given an expected value, Assert.Single counts just the entries equal to it, so other
        // sounds in the list do not matter.
        Assert.Single(h.Sounds, "fs1_cheer");
        // This stops about 1.15 s after the first clap and the next step about 1.3 s after it, so
        // the finish must come between the two. A second clap that restarted the wait would delay
        // it by 0.5 s and fail the test.
        h.Run(0.65f);
        Assert.False(h.IsActive("finishManager"));
        h.Run(0.15f);
        Assert.False(h.IsActive("yeahh"));
        AssertFinishThenNext(h, 1);
    }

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
        // With the 3 s above this makes just over 4 s since the wrong guess, so both the mark and
        // the timer must be gone before True is tapped again.
        h.Run(1f);
        Assert.False(h.IsActive("f2"));
        Assert.False(h.IsActive("timer"));
        h.Tap("True");
        AssertFinishThenNext(h, n);
    }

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
        // Easy 13 is the one row with hides false: its mark must still be on after 0.6 s, while
        // the other rows expect theirs off.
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
        // The wait spans the delay between the tap and the finish. Rows with 0 need finishManager
        // on straight after the tap; easy 15 gets 1 s.
        h.Tap("ChooseTrue").Run(tickCircle);
        AssertFinishThenNext(h, n);
    }

    [Fact]
    public void Easy3_a_second_wrong_press_shows_its_mark_for_a_fresh_half_second()
    {
        var h = Open(3);
        // Presses fall at 0 s and 0.3 s, so the first check is at 0.6 s, when a half second
        // counted from the first press would be over. The second press keeps the mark on until
        // about 0.8 s, and the last check at 0.85 s finds it gone.
        h.Tap("ChooseFalse1").Run(0.3f).Tap("ChooseFalse1").Run(0.3f);
        Assert.True(h.IsActive("f1"));
        h.Run(0.25f);
        Assert.False(h.IsActive("f1"));
    }

    [Fact]
    public void Easy5_the_right_answer_rings_the_tick_circle_before_the_finish()
    {
        var h = Open(5);
        h.Tap("ChooseTrue").Run(0.1f); // easy5.hint2: tap 🕰
        Assert.True(h.IsActive("tickCicle"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(0.85f);
        Assert.True(h.IsActive("finishManager"));
        h.Run(0.4f);
        Assert.False(h.IsActive("tickCicle"));
        // The finish was seen on at 0.95 s, so its panel is due by 3.55 s at the latest; this step
        // reaches 3.65 s, when NextLevel can be tapped.
        h.Run(2.3f);
        h.Tap("NextLevel").Frame();
        Assert.Equal(IndexOf(6), h.SceneIndex);
    }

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
            // The second button of easy 16 proves that the mark moves: left at the first button,
            // it would fail this distance check.
            Assert.True(Vector2.Distance(At(h, "falseObject1"), At(h, button)) < 0.05f);
        }
        Assert.False(h.IsActive("finishManager"));
        h.Tap("ChooseTrue");
        AssertFinishThenNext(h, n);
    }
}
