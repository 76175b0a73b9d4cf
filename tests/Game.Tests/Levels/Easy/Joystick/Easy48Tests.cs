namespace Game.Tests.Levels.Easy.Joystick;

/// <summary>Easy 48's own play-throughs, by input only.</summary>
public class Easy48Tests : JoystickPlayTest
{
    [Fact]
    public void Easy48_held_down_the_whole_way_the_car_rolls_across_the_gap()
    {
        var h = Open(48);
        SteerThrough(h, "car", Low, () => h.IsActive("finishManager"), At(h, "flag")); // easy48.hint2: held down, right across the gap
        Assert.InRange(At(h, "car").Y, -3.3f, -3f);
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy48_let_go_over_the_gap_and_the_car_drops_into_the_river()
    {
        var h = Open(48);
        SteerThrough(h, "car", Low, null, new Vector2(0, -3.15f));
        h.Run(3f);
        AssertFailThenReload(h, "car");
    }
}
