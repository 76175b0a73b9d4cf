namespace Game.Tests.Levels.Easy.Joystick;

/// <summary>Easy 49's own play-throughs, by input only.</summary>
public class Easy49Tests : JoystickPlayTest
{
    [Fact]
    public void Easy49_the_diver_swims_round_the_shark_down_to_the_treasure()
    {
        var h = Open(49); // easy49.hint2: low, right past the shark, down, then left to the treasure
        SteerThrough(h, "diver", Low, () => h.IsActive("finishManager"),
            new Vector2(1.5f, 1.8f), new Vector2(1.5f, -3.4f), At(h, "treasure"));
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy49_straight_down_meets_the_shark()
    {
        var h = Open(49);
        SteerThrough(h, "diver", Low, () => h.IsActive("failManager"), At(h, "treasure"));
        AssertFailThenReload(h, "diver");
    }
}
