namespace Game.Tests.Levels.Easy.Joystick;

/// <summary>Easy 44's own play-throughs, by input only.</summary>
public class Easy44Tests : JoystickPlayTest
{
    [Fact]
    public void Easy44_an_upward_slide_lifts_the_rocket_round_the_storm_to_the_moon()
    {
        var h = Open(44); // easy44.hint2: low, right first, then up to the moon
        var knobY = new List<float>();
        SteerThrough(h, "rocket", Low, () => { knobY.Add(At(h, "circle").Y); return h.IsActive("finishManager"); },
            new Vector2(1.9f, -3.3f), new Vector2(1.9f, 1.6f), At(h, "moon"));
        Assert.All(knobY, y => Assert.Equal(Low.Y, y, 3)); // the knob only ever slid sideways
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy44_straight_up_flies_into_the_storm()
    {
        var h = Open(44);
        SteerThrough(h, "rocket", Low, () => h.IsActive("failManager"), new Vector2(0, 2.5f));
        AssertFailThenReload(h, "rocket");
    }
}
