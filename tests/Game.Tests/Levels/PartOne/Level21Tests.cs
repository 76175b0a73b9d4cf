using Game.Levels.Idioms;
using Game.Levels.PartOne;
using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 21, played through from the part-one list.</summary>
public class Level21Tests : LevelPlayTest
{
    /// <summary>Frames of spinning until the pointer's tip lies on the named fruit.</summary>
    internal static void SpinTo(HeadlessHost h, string fruit)
    {
        for (int i = 0; i < 600 && Vector2.Distance(At(h, "tip"), At(h, fruit)) > 0.3f; i++) h.Frame();
        Assert.True(Vector2.Distance(At(h, "tip"), At(h, fruit)) <= 0.3f);
    }

    // Ends with "level21.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level21_stopping_on_the_pumpkin_flashes_and_on_the_orange_wins()
    {
        var h = Open(21, (K.rungYN, 1));
        Assert.False(h.IsActive("Kquay"));
        h.Tap("quay");
        Assert.False(h.IsActive("quay"));
        SpinTo(h, "pumpkin");
        h.Tap("Kquay");
        Assert.True(h.IsActive("quay"));
        float angle = h.Get("pointer").Transform.AngleZ;
        h.Run(0.15f);
        Assert.Equal(angle, h.Get("pointer").Transform.AngleZ); // stopped
        Assert.Single(h.Vibrations);
        AssertFlash(h, "cross", 1f);

        h.Tap("quay");
        SpinTo(h, "orange");
        h.Tap("Kquay");
        AssertWinThenNext(h, 21, 0.1f, 2f);
    }
}
