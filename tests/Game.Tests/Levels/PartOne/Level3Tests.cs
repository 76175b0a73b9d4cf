/*
 * Plays the door puzzle twice: once through the decoy key to the win, and once with the decoy
 * still lying where the real key lands. Both runs must move the mat before they drag the real key.
 */
using Game.Audio;
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 3, played through from the part-one list.</summary>
public class Level3Tests : LevelPlayTest
{
    [Fact]
    public void Level3_the_gold_key_is_a_fake_and_the_key_under_the_mat_opens_the_door()
    {
        var h = Open(3);
        Drag(h, "goldkey", At(h, "door"));
        AssertFlash(h, "red", 1.2f);
        Assert.False(h.IsActive("stick"));
        Drag(h, "doormat", new Vector2(1.2f, -3.6f));
        // The mat must slide off without carrying the key along.
        Assert.NotEqual(At(h, "doormat"), At(h, "key"));
        Drag(h, "key", At(h, "door"));
        AssertWinThenNext(h, 3, 0.3f, 1.8f);
    }

    [Fact]
    public void Level3_the_real_key_dropped_onto_the_gold_key_left_at_the_door_shows_only_the_win()
    {
        var h = Open(3);
        Drag(h, "goldkey", At(h, "door"));
        // The flash lasts 1.2 s; waiting 1.5 s means a red mark seen later comes from the second
        // drop.
        h.Run(1.5f); // its flash is over
        Assert.False(h.IsActive("red"));
        Drag(h, "doormat", new Vector2(1.2f, -3.6f));
        // The gold key has already played this sound, so the count before and after is compared
        // rather than expecting none.
        int wrongBefore = h.Sounds.Count(s => s == GameClips.Wrong.Name);
        Drag(h, "key", At(h, "goldkey"));
        // Checked frame by frame because a brief flash could be over by the end. The 2.2 s also
        // cover the 0.3 s and 1.8 s win delays, so the panel is up afterwards.
        for (int i = h.FramesFor(2.2f); i > 0; i--)
        {
            Assert.False(h.IsActive("red"), "the winning drop flashed the wrong mark");
            h.Frame();
        }
        Assert.Equal(wrongBefore, h.Sounds.Count(s => s == GameClips.Wrong.Name));
        Assert.True(h.IsActive("pannel"));
    }
}
