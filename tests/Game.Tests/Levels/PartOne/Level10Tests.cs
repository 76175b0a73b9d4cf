using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 10, played through from the part-one list.</summary>
public class Level10Tests : LevelPlayTest
{
    static readonly Vector3 UpsideDown = new(0, 1, 0);

    // Ends with "level10.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level10_both_helpers_flash_their_own_mark_silently_and_the_phone_upside_down_wins_once()
    {
        var h = Open(10, (K.rungYN, 1));
        h.Tap("Failroi");
        Assert.True(h.IsActive("red1"));
        Assert.False(h.IsActive("red2"));
        AssertFlash(h, "red1", 1.1f);
        h.Tap("Failroi1");
        Assert.False(h.IsActive("red1"));
        AssertFlash(h, "red2", 1.1f);
        Assert.Empty(h.Vibrations);

        h.Tilt(UpsideDown).Frame();
        Assert.Single(h.Vibrations);
        AssertWinThenNext(h, 10, 0.3f, 2.2f);
        Assert.Single(h.Vibrations); // held upside down all along
        Assert.Equal(1, Count(h, "tick"));
    }
}
