using Game.Audio;
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 2, played through from the part-one list.</summary>
public class Level2Tests : LevelPlayTest
{
    // Ends with "level2.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level2_the_mailbox_takes_the_letter_only_after_the_stamp()
    {
        var h = Open(2);
        Drag(h, "letter", At(h, "mailbox"));
        h.Run(2.5f);
        Assert.False(h.IsActive("stick"));
        Drag(h, "letter", At(h, "stamp"));
        Drag(h, "letter", At(h, "mailbox"));
        AssertWinThenNext(h, 2, 0.2f, 2f);
    }
}
