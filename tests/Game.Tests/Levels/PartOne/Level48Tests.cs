using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 48: its rules and its play-throughs from the level list.</summary>
public class Level48Tests : LevelPlayTest
{
    [Theory]
    [InlineData(23, true)]
    [InlineData(7, false)]
    [InlineData(30, false)]
    [InlineData(-23, false)]
    public void Level48_only_exactly_23_is_the_answer(int value, bool right) => Assert.Equal(right, rule48.IsAnswer(value));

    // Ends with "level48.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level48_checking_at_30_flashes_and_keeps_the_count_and_23_wins()
    {
        var h = Open(48);
        AssertWrongPress(h, "check");
        Assert.Equal("30", Shown(h, "textbox1"));
        h.Tap("uplen");
        for (int i = 0; i < 8; i++) h.Tap("dixuong");
        Assert.Equal("23", Shown(h, "textbox1"));
        h.Tap("check");
        AssertWinThenNext(h, 48, 0f, 1.7f);
    }
}
