using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 79: its rules and its play-throughs from the level list.</summary>
public class Level79Tests : LevelPlayTest
{
    // Ends with "level79.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level79_Done_counts_only_once_the_sun_is_smaller_than_the_coin_and_only_once()
    {
        var h = Open(79);
        AssertWrongPress(h, "chooseright");
        Pinch(h, "sun", 0.3f, 2.2f, 2);
        Assert.Equal(1f, ScaleX(h, "sun"));
        Pinch(h, "sun", 2.2f, 0.1f, 3);
        Assert.InRange(ScaleX(h, "sun"), rule79a.Floor - 0.03f, rule79a.Small);
        Assert.True(ScaleX(h, "sun") * Game.Levels.PartOne.Level79.SunSize < Game.Levels.PartOne.Level79.CoinSize);
        AssertWrongPress(h, "choosefail");
        h.Tap("chooseright");
        Assert.False(h.IsActive("red"));
        h.Tap("chooseright").Frame(); // after the win the same press is wrong
        Assert.True(h.IsActive("red"));
        AssertWinThenNext(h, 79, 0f, 1.7f);
    }
}
