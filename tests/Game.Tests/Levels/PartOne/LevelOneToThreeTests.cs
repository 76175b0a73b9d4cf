/*
 * Plays levels 1 to 3 through drags and reads the saved values and sounds they leave behind. Each
 * test opens its level with Open, tries the wrong move where there is one, then makes the right
 * move and hands over to AssertWinThenNext. Drag and At read positions at the moment of the call,
 * so a piece moved by an earlier step is picked up where it now lies.
 */
using System.Numerics;
using Game.Audio;
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels;

public class LevelOneToThreeTests : LevelPlayTest
{
    [Fact]
    public void Level1_on_a_fresh_install_grants_two_keys_once_and_feeding_the_cat_wins()
    {
        // With level 1 and no extra values Open passes no prefs, so the keys counted here come
        // from the level's own grant.
        var h = Open(1);
        Assert.Equal(2, h.Prefs.GetInt(K.chiakhoa));
        Assert.Equal(2, h.Prefs.GetInt(rule1a.trunggian));
        Drag(h, "fish", At(h, "cat"));
        AssertWinThenNext(h, 1, 0.5f, 1.8f);
    }

    /// <summary>
    /// While the grant is still open the balance ends as the larger of itself and 2: 7 stays 7, and
    /// 1 becomes 2 rather than 3. A stored 2 marks the grant as done, so 5 is not touched.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 5)] // granted before: the balance is left alone
    [InlineData(0, 7, 7)] // keys earned before level 1 are kept
    [InlineData(0, 1, 2)]
    public void Level1_grant_never_lowers_the_balance(int trunggian, int before, int after)
    {
        var h = Open(1, (rule1a.trunggian, trunggian), (K.chiakhoa, before));
        Assert.Equal(after, h.Prefs.GetInt(K.chiakhoa));
    }

    // Ends with "level2.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level2_the_mailbox_takes_the_letter_only_after_the_stamp()
    {
        var h = Open(2);
        Drag(h, "letter", At(h, "mailbox"));
        // Waits longer than the 2 s the win panel needs after the tick, so a win that was merely
        // slow would show here.
        h.Run(2.5f);
        Assert.False(h.IsActive("stick"));
        Drag(h, "letter", At(h, "stamp"));
        Drag(h, "letter", At(h, "mailbox"));
        AssertWinThenNext(h, 2, 0.2f, 2f);
    }

    [Fact]
    public void Level3_the_gold_key_is_a_fake_and_the_key_under_the_mat_opens_the_door()
    {
        var h = Open(3);
        Drag(h, "goldkey", At(h, "door"));
        AssertFlash(h, "red", 1.2f);
        Assert.False(h.IsActive("stick"));
        Drag(h, "doormat", new Vector2(1.2f, -3.6f));
        Assert.NotEqual(At(h, "doormat"), At(h, "key"));
        Drag(h, "key", At(h, "door"));
        AssertWinThenNext(h, 3, 0.3f, 1.8f);
    }

    [Fact]
    public void Level3_the_real_key_dropped_onto_the_gold_key_left_at_the_door_shows_only_the_win()
    {
        var h = Open(3);
        Drag(h, "goldkey", At(h, "door"));
        h.Run(1.5f); // its flash is over
        Assert.False(h.IsActive("red"));
        Drag(h, "doormat", new Vector2(1.2f, -3.6f));
        // The gold key's failed try came earlier, so the test compares the count before and after
        // the winning drop instead of expecting zero.
        int wrongBefore = h.Sounds.Count(s => s == GameClips.Wrong.Name);
        Drag(h, "key", At(h, "goldkey"));
        // Stepping one frame at a time catches a mark that shows only briefly; a single Run would
        // see just the final state.
        for (int i = h.FramesFor(2.2f); i > 0; i--)
        {
            Assert.False(h.IsActive("red"), "the winning drop flashed the wrong mark");
            h.Frame();
        }
        Assert.Equal(wrongBefore, h.Sounds.Count(s => s == GameClips.Wrong.Name));
        Assert.True(h.IsActive("pannel"));
    }
}
