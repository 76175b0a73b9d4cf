using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 15, played through from the part-one list.</summary>
public class Level15Tests : LevelPlayTest
{
    // Ends with "level15.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level15_one_flashes_a_moment_after_the_press_and_twelve_wins()
    {
        var h = Open(15, (K.rungYN, 1));
        h.Tap("falsene");
        Assert.False(h.IsActive("red"));
        h.Run(0.1f);
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);
        h.Tap("dungroi");
        AssertWinThenNext(h, 15, 0.1f, 1.8f);
    }
}
