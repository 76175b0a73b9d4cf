using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 60: its rules and its play-throughs from the level list.</summary>
public class Level60Tests : LevelPlayTest
{
    [Fact]
    public void Level60_squeezing_the_card_through_zero_turns_it_round_and_wins()
    {
        var h = Open(60);
        AssertWrongPress(h, "choosefail");
        Pinch(h, "card", 0.3f, 1.9f, 2); // spreading changes nothing
        Assert.Equal(1f, ScaleX(h, "card"));
        Pinch(h, "card", 1.9f, 0.1f, 5);
        Assert.InRange(ScaleX(h, "card"), enlarge.Floor - 0.03f, enlarge.Turned);
        Assert.True(h.IsActive("stick"));
        AssertWinThenNext(h, 60, 0f, 1.7f);
    }

    // Plays "level60.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level60_nine_wins_without_a_pinch()
    {
        var h = Open(60);
        h.Tap("chooseright");
        AssertWinThenNext(h, 60, 0f, 1.7f);
    }
}
