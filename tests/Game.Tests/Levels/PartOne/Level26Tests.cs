using Game.Levels.Idioms;
using Game.Levels.PartOne;
using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 26, played through from the part-one list.</summary>
public class Level26Tests : LevelPlayTest
{
    // Ends with "level26.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level26_the_switch_is_broken_and_the_log_in_the_sails_stops_them()
    {
        var h = Open(26, (K.rungYN, 1));
        h.Tap("choosefeo").Frame();
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);
        Assert.False(h.IsActive("stick"));

        Drag(h, "log", At(h, "sails") + new Vector2(0.9f, -0.9f));
        Assert.True(h.IsActive("stick"));
        float angle = h.Get("sails").Transform.AngleZ;
        h.Run(0.3f);
        Assert.Equal(angle, h.Get("sails").Transform.AngleZ);
        AssertWinThenNext(h, 26, 0f, 1.7f);
    }
}
