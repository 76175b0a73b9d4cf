namespace Game.Tests.Levels.Easy.Joystick;

/// <summary>Easy 50's own play-throughs, by input only.</summary>
public class Easy50Tests : JoystickPlayTest
{
    [Fact]
    public void Easy50_the_ghost_floats_round_the_inner_wall_and_out_of_the_window()
    {
        var h = Open(50); // easy50.hint2: right, up past the inner wall's end, out of the top right window
        SteerThrough(h, "ghost", Low, () => h.IsActive("finishManager"),
            new Vector2(1.9f, -2.6f), new Vector2(1.95f, 1f), At(h, "window"));
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy50_the_locked_door_and_the_walls_keep_the_ghost_in()
    {
        var h = Open(50);
        Push(h, new Vector2(-1, 0), 2f);
        Assert.InRange(At(h, "ghost").X, -2.4f, -2f); // against the door, not through it
        Push(h, new Vector2(0, 1), 2f);
        Assert.True(At(h, "ghost").Y < -0.6f); // under the inner wall
        Assert.False(h.IsActive("finishManager"));
    }
}
