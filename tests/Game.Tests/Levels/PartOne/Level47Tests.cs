namespace Game.Tests.Levels.PartOne;

/// <summary>Level 47: its rules and its play-throughs from the level list.</summary>
public class Level47Tests : LevelPlayTest
{
    // Ends with "level47.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level47_zero_is_wrong_and_a_shake_brings_out_the_bird_and_the_answer_one()
    {
        var h = Open(47);
        Assert.False(h.IsActive("check"));
        AssertWrongPress(h, "chonsai");
        h.Shake(0.2f);
        Assert.True(h.IsActive("bird"));
        Assert.True(h.IsActive("check"));
        Assert.False(h.IsActive("chonsai"));
        h.Tap("check");
        AssertWinThenNext(h, 47, 0f, 1.7f);
    }
}
