using Game.Levels.Idioms;
using Game.Levels.PartOne;
using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 24, played through from the part-one list.</summary>
public class Level24Tests : LevelPlayTest
{
    [Theory]
    [InlineData("choosefail")]
    [InlineData("choosefail1")]
    public void Level24_either_side_of_the_roof_flashes_without_a_pulse(string button)
    {
        var h = Open(24, (K.rungYN, 1));
        h.Tap(button).Frame();
        AssertFlash(h, "red", 1f);
        Assert.Empty(h.Vibrations);
    }

    // Plays "level24.hint2" as it reads, from the level's first frame.
    [Fact]
    public void Level24_roosters_lay_no_eggs()
    {
        var h = Open(24);
        h.Tap("chooseright");
        AssertWinThenNext(h, 24, 0f, 1.7f);
    }
}
