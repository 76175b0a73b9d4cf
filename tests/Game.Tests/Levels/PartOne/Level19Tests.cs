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

    /// <summary>The wire's poles stand in the grass: their feet lie just under the ground's grass line, not above it.</summary>
    [Fact]
    public void Level19_the_poles_stand_in_the_grass()
    {
        var h = Open(19, (K.rungYN, 1));
        var wire = h.Get("wire").GetComponent<RectElement>()!.ScreenRect;
        // The poles' feet are 12 of the wire drawing's 420 above its bottom; the rect is measured from the screen's foot.
        float foot = (wire.Y + wire.H * 12f / 420 - Canvas.ReferenceHeight / 2) / 192f;
        var ground = h.Get("ground");
        float grass = ground.Transform.Position.Y + ground.GetComponent<SpriteRenderer>()!.Size.Y * (0.5f - 26f / 200);
        Assert.InRange(grass - foot, 0.01f, 0.15f);
    }
}
