namespace Game.Tests.Levels.PartOne;

/// <summary>Level 44: its rules and its play-throughs from the level list.</summary>
public class Level44Tests : LevelPlayTest
{
    [Fact]
    public void Level44_a_shake_counts_only_while_the_trunk_has_been_held_past_its_time()
    {
        var h = Open(44);
        var trunk = h.ScreenOf("tree");
        h.Shake(0.3f);
        h.Down(0, trunk).Frame();
        h.Frames(h.FramesFor(1f));
        h.Shake(0.1f); // about 1.1 s held: too early
        h.Up(0, trunk).Frame();
        h.Run(1.5f);
        Assert.False(h.IsActive("stick"));

        h.Down(0, trunk).Frame();
        h.Frames(h.FramesFor(1.1f)); // lifting reset the hold: this is only 1.1 s again
        h.Shake(0.05f);
        Assert.False(h.IsActive("fallen"));
        h.Frames(h.FramesFor(0.2f));
        h.Shake(0.2f);
        h.Up(0, trunk).Frame();
        for (int i = 1; i <= 5; i++) Assert.True(ChildActive(h, "apple" + i, "fallen"));
        AssertWinThenNext(h, 44, 1.3f, 1.7f);
    }
}
