namespace Game.Tests.Levels.Easy.Joystick;

/// <summary>Easy 45's own play-throughs, by input only.</summary>
public class Easy45Tests : JoystickPlayTest
{
    [Fact]
    public void Easy45_the_snail_crawls_over_the_end_of_the_salt_line_to_the_lettuce()
    {
        var h = Open(45);
        var knob = h.Get("circle").GetComponent<SpriteRenderer>()!;
        Assert.True(knob.Enabled); // drawn from the start
        var start = At(h, "snail"); // easy45.hint2: up, over the top of the salt line, down to the lettuce
        SteerThrough(h, "snail", Low, () => h.IsActive("finishManager"),
            new Vector2(start.X, 1.6f), new Vector2(At(h, "lettuce").X, 1.6f), At(h, "lettuce"));
        Assert.True(knob.Enabled); // and never hidden
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy45_the_straight_way_crosses_the_salt()
    {
        var h = Open(45);
        SteerThrough(h, "snail", Low, () => h.IsActive("failManager"), At(h, "lettuce"));
        AssertFailThenReload(h, "snail");
    }
}
