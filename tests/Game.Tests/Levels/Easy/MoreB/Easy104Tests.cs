using Game.Tests.Levels.Easy.Joystick;

namespace Game.Tests.Levels.Easy.MoreB;

/// <summary>The steered sea and animal levels, played with the finger on the joystick.</summary>
public class Easy104Tests : JoystickPlayTest
{
    [Fact]
    public void Easy104_the_goldfish_leaves_the_bowl_by_the_top_and_reaches_the_sea()
    {
        var h = Open(104);
        var start = At(h, "goldfish");
        // Straight at the sea: the glass holds the fish inside the bowl.
        Push(h, new Vector2(1, 0), 1.5f);
        Assert.InRange(At(h, "goldfish").X, start.X, -0.2f);
        Assert.False(h.IsActive("finishManager") || h.IsActive("failManager"));
        SteerThrough(h, "goldfish", Low, () => h.IsActive("finishManager"),
            new Vector2(start.X, -0.4f), new Vector2(At(h, "sea").X, -0.4f), At(h, "sea"));
        AssertFinishThenNext(h);
    }

    [Fact]
    public void Easy104_dropping_out_of_the_bowl_beside_it_meets_the_cat()
    {
        var h = Open(104);
        var start = At(h, "goldfish");
        SteerThrough(h, "goldfish", Low, () => h.IsActive("failManager"),
            new Vector2(start.X, -0.4f), new Vector2(At(h, "cat").X, -0.4f), At(h, "cat"));
        AssertFailThenReload(h, "goldfish");
    }
}
