namespace Game.Tests.Levels.PartOne;

/// <summary>Level 53: its rules and its play-throughs from the level list.</summary>
public class Level53Tests : LevelPlayTest
{
    [Theory]
    [InlineData("choosefail")]
    [InlineData("choosefail2")]
    public void Level53_iron_and_feathers_flash_the_mark(string button)
    {
        var h = Open(53);
        AssertWrongPress(h, button);
    }

    // Plays "level53.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level53_the_same_wins()
    {
        var h = Open(53);
        h.Tap("chooseright");
        AssertWinThenNext(h, 53, 0f, 1.7f);
    }
}
