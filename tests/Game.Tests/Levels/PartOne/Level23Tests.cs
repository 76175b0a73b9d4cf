/*
 * Drives level 23's counter with its up and down buttons and submits with "choose". A wrong number
 * flashes the red mark and leaves the level playable, and eight wins. A separate theory checks the
 * answer rule directly, without opening a level.
 */
using Game.Levels.Idioms;
using Game.Levels.PartOne;
using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 23, played through from the part-one list.</summary>
public class Level23Tests : LevelPlayTest
{
    // Ends with "level23.hint2" played as it reads (after any decoys).
    [Fact]
    public void Level23_the_hens_alone_are_wrong_and_the_farmers_legs_make_eight()
    {
        var h = Open(23);
        h.Tap("downDem").Frame();
        // The counter starts at 0 and may go negative, so seven presses up from -1 give 6.
        Assert.Equal("-1", Shown(h, "textbox1"));
        TapTimes(h, "upDem", 7);
        h.Tap("choose").Frame();
        Assert.Equal("6", Shown(h, "textbox1"));
        AssertFlash(h, "red", 1f);
        // Counting goes on from the rejected 6: three up make 9 and one down makes 8.
        TapTimes(h, "upDem", 3);
        TapTimes(h, "downDem", 1);
        h.Tap("choose");
        AssertWinThenNext(h, 23, 0f, 1.7f);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(7, false)]
    [InlineData(9, false)]
    [InlineData(-8, false)]
    public void Level23_only_eight_is_the_answer(int value, bool right) => Assert.Equal(right, RULE23A.IsAnswer(value));
}
