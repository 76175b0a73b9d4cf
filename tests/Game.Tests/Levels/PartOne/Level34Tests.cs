using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 34, played through from the part-one list.</summary>
public class Level34Tests : LevelPlayTest
{
    // Ends with "level34.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level34_the_fan_does_nothing_and_the_sun_behind_the_hills_brings_the_storm()
    {
        var h = Open(34);
        var hills = At(h, "hills");
        Drag(h, "fan", hills);
        h.Run(3f);
        Assert.False(h.IsActive("stick"));
        Drag(h, "sun", hills);
        Assert.True(h.IsActive("mayden"));
        Assert.Contains("wind", h.Sounds);
        h.Run(0.55f);
        Assert.True(h.IsActive("toimit"));
        Assert.False(h.IsActive("stick"));
        AssertWinThenNext(h, 34, 2.5f, 1.7f);
    }
}
