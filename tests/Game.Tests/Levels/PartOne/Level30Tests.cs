using Game.Levels.Idioms;
using Game.Levels.PartOne;
using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 30, played through from the part-one list.</summary>
public class Level30Tests : LevelPlayTest
{
    // Ends with "level30.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level30_the_pour_button_is_wrong_and_upside_down_the_water_pours_once()
    {
        var h = Open(30, (K.rungYN, 1));
        AssertWrongPress(h, "choosefail");
        Assert.Single(h.Vibrations);

        h.Tilt(new Vector3(0, FlipTest.Threshold, 0)).Frames(3);
        Assert.True(h.IsActive("glass")); // exactly 0.95 is not upside down
        h.Tilt(new Vector3(0, 1, 0)).Frame();
        Assert.False(h.IsActive("glass"));
        Assert.False(h.IsActive("choosefail"));
        Assert.True(h.IsActive("tipped"));
        Assert.True(h.IsActive("stream"));
        h.Frame(); // the water's start
        h.Run(0.08f);
        Assert.False(h.IsActive("nuoc"));
        h.Run(0.07f);
        Assert.True(h.IsActive("nuoc"));
        Assert.False(h.IsActive("nuoc1a"));
        h.Run(0.11f);
        Assert.True(h.IsActive("nuoc1a"));
        Assert.False(h.IsActive("nuoc2"));
        h.Run(0.11f);
        Assert.True(h.IsActive("nuoc2"));
        Assert.True(h.IsActive("flower"));
        Assert.Equal(2, h.Vibrations.Count); // one pulse however long it stays upside down

        h.Run(0.65f);
        Assert.True(h.IsActive("stick"));
        Assert.False(h.IsActive("pannel"));
        h.Run(1.7f);
        Assert.True(h.IsActive("pannel"));
        Assert.Equal(2, h.Vibrations.Count);
        h.Tap("NextLevel").Frame();
        Assert.Equal("level31", h.SceneName);
        Assert.Empty(h.Errors);
    }
}
