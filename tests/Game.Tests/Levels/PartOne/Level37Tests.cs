/*
 * Plays the level in one pass: teddy and baby go to the cot while the cat is still there, then the
 * cat is moved away and the win must follow.
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 37, played through from the part-one list.</summary>
public class Level37Tests : LevelPlayTest
{
    [Fact]
    public void Level37_the_cot_counts_only_after_the_cat_has_left_it()
    {
        var h = Open(37);
        var cot = At(h, "cot");
        Assert.True(h.IsActive("wish"));
        Drag(h, "teddy", cot + new Vector2(-0.9f, 0.3f));
        Assert.False(h.IsActive("wish")); // the teddy left its shelf
        Drag(h, "baby", cot + new Vector2(-0.9f, -0.4f));
        // Two seconds outlast the 1.6 s win delay, so a missing "stick" shows the win has not
        // begun.
        h.Run(2f);
        Assert.False(h.IsActive("stick"));
        Drag(h, "cat", new(1.6f, -2.5f));
        h.Run(0.35f);
        Assert.True(h.IsActive("zzz"));
        Assert.True(h.IsActive("moon"));
        // The delay runs from the cat's drop, so the 0.35 s already played is taken off.
        AssertWinThenNext(h, 37, 1.6f - 0.35f, 1.7f);
    }
}
