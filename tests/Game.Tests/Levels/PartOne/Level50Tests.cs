using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 50: its rules and its play-throughs from the level list.</summary>
public class Level50Tests : LevelPlayTest
{
    [Fact]
    public void Level50_a_short_press_resets_and_the_pencil_never_starts_the_hold()
    {
        var h = Open(50);
        h.Hold("password", 2f);
        h.Hold("password", 2f);
        Assert.False(h.IsActive("t50"));
        // The pencil dragged onto the password and held there for longer than the hold.
        var word = h.ScreenOf("password");
        h.Down(0, h.ScreenOf("rule50a1")).Frame();
        h.Move(0, word).Frame();
        h.Frames(h.FramesFor(3.2f));
        h.Up(0, word).Frame();
        Assert.False(h.IsActive("t50"));
    }

    // Plays "level50.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level50_a_long_press_brings_up_copy_and_copying_wins()
    {
        var h = Open(50);
        h.Hold("password", 2.9f);
        Assert.True(h.IsActive("t50"));
        h.Tap("copy");
        Assert.True(h.IsActive("a1"));
        Assert.True(h.IsActive("t51"));
        AssertWinThenNext(h, 50, 1.5f, 1.7f);
    }
}
