using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 13, played through from the part-one list.</summary>
public class Level13Tests : LevelPlayTest
{
    // Ends with "level13.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level13_the_iron_flashes_at_once_and_neither_wins()
    {
        var h = Open(13, (K.rungYN, 1));
        h.Tap("falsene");
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);
        h.Tap("dungne");
        AssertWinThenNext(h, 13, 0.1f, 1.9f);
    }
}
