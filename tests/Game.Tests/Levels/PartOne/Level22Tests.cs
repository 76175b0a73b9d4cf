using Game.Levels.Idioms;
using Game.Levels.PartOne;
using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 22, played through from the part-one list.</summary>
public class Level22Tests : LevelPlayTest
{
    // Ends with "level22.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level22_climbing_is_wrong_and_a_shake_drops_the_ball_for_good()
    {
        var h = Open(22);
        h.Tap("dungne").Run(0.3f);
        Assert.False(h.IsActive("stick")); // out of reach before the shake
        h.Tap("saine").Frame();
        AssertFlash(h, "redcross", 1f);

        int frames = h.FramesFor(0.3f);
        int before = h.Sounds.Count(s => s == "falling");
        h.Shake(0.3f).Frame();
        Assert.Equal(frames, h.Sounds.Count(s => s == "falling") - before); // once in every shaking frame
        Assert.False(h.IsActive("g1"));
        Assert.True(h.IsActive("g2"));
        Assert.False(h.IsActive("t11"));
        Assert.False(Interactable(h, "saine"));
        Assert.True(Interactable(h, "dungne"));
        h.Tap("saine").Run(0.2f);
        Assert.False(h.IsActive("redcross"));
        h.Tap("dungne");
        AssertWinThenNext(h, 22, 0f, 2f);
    }
}
