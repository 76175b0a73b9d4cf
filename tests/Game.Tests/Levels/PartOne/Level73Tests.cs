namespace Game.Tests.Levels.PartOne;

/// <summary>Level 73: its rules and its play-throughs from the level list.</summary>
public class Level73Tests : PartOneSteps
{
    // Ends with "level73.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level73_two_fingers_and_the_buttons_fail_and_three_fingers_in_any_order_stop_the_clocks()
    {
        var h = Open(73);
        AssertWrongPress(h, "choosefail");
        Press(h, 0, "rb1");
        Press(h, 1, "clock");
        h.Frame();
        ThirdFingerTap(h, "chooseright"); // the button is the third touch, on no clock
        h.Frame();
        AssertFlash(h, "red", 1f);
        Press(h, 2, "rb2");
        h.Frame();
        LiftAll(h);
        AssertWinThenNext(h, 73, 0f, 1.7f);
    }
}
