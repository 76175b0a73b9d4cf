namespace Game.Tests.Levels.Hard;

/// <summary>"level91", the treasure chest: a long press opens it, every tool restarts the level.</summary>
public class Level91Tests : HardPlayTest
{
    // Ends with "level91.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level91_holding_the_chest_past_two_seconds_brings_out_the_treasure_and_taking_it_wins()
    {
        var h = OpenHard(91);
        h.Hold("ruleq5", 1.9f);
        Assert.False(h.IsActive("buttonne"));
        h.Hold("ruleq5", 1.9f); // lifting reset the time: 1.9 s again
        Assert.False(h.IsActive("buttonne"));
        h.Hold("ruleq5", 2.1f);
        Assert.True(h.IsActive("open"));
        Assert.True(h.IsActive("buttonne"));

        h.Tap("buttonne");
        Assert.True(h.IsActive("tick"));
        Assert.False(h.IsActive("stick"));
        AssertWinThenNext(h, 91, 1f, 1.7f);
    }

    [Theory]
    [InlineData("choosered1", "red1")]
    [InlineData("choosered2", "red2")]
    [InlineData("choosered3", "red3")]
    [InlineData("choosefail", null)]
    public void Level91_every_tool_is_wrong_and_restarts_the_level(string button, string? ownMark)
    {
        var h = OpenHard(91);
        h.Tap(button);
        if (ownMark != null) Assert.True(h.IsActive(ownMark));
        AssertMarkThenReload(h, 91, 0.5f, 1f);
        if (ownMark != null) Assert.False(h.IsActive(ownMark));
        Assert.Empty(h.Vibrations);
    }
}
