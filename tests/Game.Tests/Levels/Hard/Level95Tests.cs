/*
 * Answers the quiz by button name and by screen position, to tell a right answer from a habit tap.
 * The first test follows LevelF87.Key to the win and on to the end card. The second keeps the left
 * button's first position and taps it after the swap, then waits for the restart.
 */
using Game.Levels.Easy.FSeriesThree;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.Hard;

/// <summary>"level95", the ten-question trick quiz: the right answers win, a habit tap after the buttons trade places loses.</summary>
public class Level95Tests : HardPlayTest
{
    const int HardEndIndex = 218;

    [Fact]
    public void The_ten_right_answers_win_and_Next_opens_the_hard_end_card()
    {
        var h = OpenHard(95);
        Assert.True(h.IsActive("title") && h.IsActive("q1"));
        // Question i of the key is shown as "q" + (i + 1); the Frame after each tap lets the next
        // question appear before it is checked.
        for (int i = 0; i < LevelF87.Questions; i++)
        {
            Assert.True(h.IsActive("q" + (i + 1)));
            h.Tap(LevelF87.Key[i] ? "ChooseTrue" : "ChooseFalse").Frame();
        }
        Assert.True(h.IsActive("finishManager"));
        Assert.False(h.IsActive("failManager"));
        h.Run(0.15f);
        Assert.True(h.IsActive("stick"));
        h.Run(2.6f);
        Assert.True(h.IsActive("pannel"));
        Assert.False(h.IsActive("red"));
        h.Tap("NextLevel").Frame();
        Assert.Equal(("HardEnd", HardEndIndex), (h.SceneName, h.SceneIndex));
        Assert.Equal((96, HardEndIndex), (h.Prefs.GetInt(K.thislevel2), h.Prefs.GetInt(K.levelHT2)));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void After_the_third_answer_the_buttons_trade_places_so_a_habit_tap_on_the_left_answers_false_and_the_quiz_restarts()
    {
        var h = OpenHard(95);
        var left = h.ScreenOf("ChooseTrue");
        for (int i = 0; i < 3; i++) h.TapScreen(left).Frame(); // true, then false: the second is already wrong
        Assert.True(h.IsActive("failManager"));

        // The first run has already failed, so the swap needs a fresh level.
        h = OpenHard(95);
        // Three right answers by name reach the swap without failing; the old left position then
        // holds ChooseFalse.
        h.Tap("ChooseTrue").Frame().Tap("ChooseFalse").Frame().Tap("ChooseTrue").Frame();
        Assert.Equal(left, h.ScreenOf("ChooseFalse"));
        h.TapScreen(left).Frame(); // question 4 is true, but the left button now says FALSE
        Assert.True(h.IsActive("failManager"));
        h.Run(0.2f);
        Assert.True(h.IsActive("red"));
        Assert.Contains("wrong", h.Sounds);
        h.Run(3.6f);
        Assert.Equal("level95", h.SceneName);
        Assert.True(h.IsActive("q1"));
        Assert.False(h.IsActive("red"));
        Assert.Empty(h.Errors);
    }
}
