using Game.Art;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 7, played through from the part-one list.</summary>
public class Level7Tests : LevelPlayTest
{
    // Ends with "level7.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level7_no_flashes_the_mark_and_yes_wins()
    {
        var h = Open(7);
        h.Tap("no");
        Assert.False(h.IsActive("red"));
        h.Run(0.25f);
        AssertFlash(h, "red", 1.1f);
        h.Tap("yes");
        AssertWinThenNext(h, 7, 0.2f, 1.7f);
    }
}
