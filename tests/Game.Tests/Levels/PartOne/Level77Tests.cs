using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 77: its rules and its play-throughs from the level list.</summary>
public class Level77Tests : LevelPlayTest
{
    // Ends with "level77.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level77_the_counter_is_never_consulted_nine_wins_at_a_negative_count()
    {
        var h = Open(77);
        h.Tap("demplus").Tap("demminus").Tap("demminus").Frame();
        var counter = h.Get("Canvas").GetComponent<rule77a>()!;
        Assert.Equal(-1, counter.Count);
        Assert.Equal("-1", counter.textbox!.Value);
        Assert.Equal(3, h.Sounds.Count(s => s == "click"));
        AssertWrongPress(h, "choosefail");
        AssertWrongPress(h, "choosefail2");
        h.Tap("chooseright");
        AssertWinThenNext(h, 77, 0f, 1.7f);
    }
}
