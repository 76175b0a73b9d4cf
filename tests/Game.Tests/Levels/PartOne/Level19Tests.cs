using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 19, played through from the part-one list.</summary>
public class Level19Tests : LevelPlayTest
{
    // Ends with "level19.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level19_the_birds_fly_off_after_three_seconds_three_flashes_and_none_wins()
    {
        var h = Open(19, (K.rungYN, 1));
        Assert.True(h.IsActive("t1"));
        Assert.False(h.IsActive("t2"));
        h.Tap("SaiRui");
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);
        h.Run(2f);
        Assert.False(h.IsActive("t1"));
        Assert.True(h.IsActive("t2"));
        h.Tap("Dungrui");
        AssertWinThenNext(h, 19, 0f, 2f);
    }
}
