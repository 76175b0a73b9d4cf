using Game.Levels.PartOne;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 64: its rules and its play-throughs from the level list.</summary>
public class Level64Tests : LevelPlayTest
{
    // Ends with "level64.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level64_burning_the_hay_flashes_and_pulling_the_needle_out_wins()
    {
        var h = Open(64);
        AssertWrongPress(h, "choosefail");
        Drag(h, "rule64a", new Vector2(0.9f, -2.6f));
        AssertWinThenNext(h, 64, 1f, 1.7f);
    }

    [Fact]
    public void Level64_the_magnet_wins_too()
    {
        var h = Open(64);
        h.Tap("chooseright");
        AssertWinThenNext(h, 64, 1f, 1.7f);
    }
}
