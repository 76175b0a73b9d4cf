namespace Game.Tests.Levels.PartOne;

/// <summary>Level 56: its rules and its play-throughs from the level list.</summary>
public class Level56Tests : LevelPlayTest
{
    static readonly Vector3 UpsideDown = new(0, 1, 0);

    // Ends with "level56.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level56_ON_upright_and_NO_upright_flash_while_NO_upside_down_wins_once()
    {
        var h = Open(56);
        AssertWrongPress(h, "sairoi");
        AssertWrongPress(h, "dung");
        h.Tilt(UpsideDown).Frame();
        h.Tap("dung");
        Assert.False(h.IsActive("red"));
        h.Run(0.1f);
        h.Tap("dung").Frame(); // after the win has begun, the same press is wrong
        Assert.True(h.IsActive("red"));
        h.Upright();
        AssertWinThenNext(h, 56, 0f, 1.7f);
    }

    [Theory]
    [InlineData(0.95f, false)] // exactly at the threshold is not upside down
    [InlineData(0.96f, true)]
    [InlineData(-1f, false)]
    public void Level56_NO_counts_only_while_the_phone_reads_upside_down(float y, bool wins)
    {
        var h = Open(56);
        h.Tilt(new Vector3(0, y, 0.2f)).Frame();
        h.Tap("dung").Frame();
        Assert.Equal(!wins, h.IsActive("red"));
        h.Run(0.1f);
        Assert.Equal(wins, h.IsActive("stick"));
    }
}
