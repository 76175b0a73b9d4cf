using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 57: its rules and its play-throughs from the level list.</summary>
public class Level57Tests : LevelPlayTest
{
    [Fact]
    public void Level57_holding_a_toy_pauses_the_hug_lifting_there_ends_it_and_a_hug_of_two_and_a_half_seconds_calms_the_baby()
    {
        var h = Open(57);
        var baby = h.Get("baby").GetComponent<rule57a>()!;
        var toy = At(h, "so1");
        h.Down(0, h.ScreenOfWorld(At(h, "baby"))).Frame();
        h.Run(1.2f);
        float held = baby.HeldSeconds;
        Assert.InRange(held, 1.1f, 1.3f);
        h.Move(0, h.ScreenOfWorld(toy)).Frame(); // the finger wanders onto a toy, which takes it
        held = baby.HeldSeconds;
        h.Run(2f);
        Assert.Equal(held, baby.HeldSeconds, 3);
        Assert.False(h.IsActive("t50"));
        h.Up(0, h.ScreenOfWorld(toy)).Frame();
        h.Run(2f); // lifted over the toy: the hug is over, not running on with no finger down
        Assert.False(h.IsActive("t50"));
        Assert.False(baby.hln);

        h.Hold("baby", rule57a.HoldSeconds + 0.1f);
        Assert.True(h.IsActive("t50"));
        Assert.False(h.IsActive("t51"));
        Assert.False(h.IsActive("stick"));
        h.Run(1.2f);
        Assert.False(h.IsActive("stick"));
        AssertWinThenNext(h, 57, 0.3f, 1.7f);
    }
}
