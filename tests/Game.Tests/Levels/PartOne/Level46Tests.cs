namespace Game.Tests.Levels.PartOne;

/// <summary>Level 46: its rules and its play-throughs from the level list.</summary>
public class Level46Tests : LevelPlayTest
{
    // Ends with "level46.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level46_food_flashes_and_both_coins_and_the_dropped_coin_win()
    {
        var h = Open(46);
        AssertWrongPress(h, "choosefail");
        Drag(h, "coin", At(h, "piggy"));
        AssertWinThenNext(h, 46, 0.1f, 1.7f);

        h = Open(46);
        h.Tap("chooseright");
        AssertWinThenNext(h, 46, 0f, 1.7f);
    }
}
