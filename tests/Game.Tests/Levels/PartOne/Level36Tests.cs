/*
 * Checks the number-code rule both directly, through rule36, and by pressing buttons in an opened
 * level. The play-throughs feed key strings to Type and read the entry back from "textbox1".
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 36, played through from the part-one list.</summary>
public class Level36Tests : LevelPlayTest
{
    static void Type(HeadlessHost h, string keys)
    {
        // Keys are one character each: a digit presses "cong" plus itself, so '3' taps "cong3".
        foreach (var c in keys) h.Tap(c switch { 'x' => "delete", '?' => "check", _ => "cong" + c });
    }

    [Fact]
    public void Level36_the_sum_cannot_be_typed_a_wrong_code_flashes_and_stays_and_the_dice_code_wins()
    {
        var h = Open(36);
        // The rejected 345621 stays on display, so the next entry begins with 'x'. One delete has
        // to clear it all: dropping just the last digit would leave 34562 in front of 46325, which
        // is no accepted number.
        Type(h, "345621?");
        h.Frame();
        Assert.Equal("345621", Text(h, "textbox1"));
        AssertFlash(h, "red", 1f);
        Type(h, "x46325?");
        AssertWinThenNext(h, 36, 0f, 1.7f);
    }

    /// <summary>
    /// Order matters as well as the digits: 46352 passes while 46253, with the same five digits,
    /// does not. 20 is the sum of those digits.
    /// </summary>
    [Theory]
    [InlineData(34562, true)]
    [InlineData(34625, true)]
    [InlineData(35462, true)]
    [InlineData(43562, true)]
    [InlineData(43625, true)]
    [InlineData(46235, true)]
    [InlineData(46325, true)]
    [InlineData(46352, true)]
    [InlineData(46253, false)]
    [InlineData(345621, false)]
    [InlineData(20, false)]
    [InlineData(0, false)]
    public void Level36_accepts_exactly_its_eight_numbers(int number, bool accepted) => Assert.Equal(accepted, rule36.IsAccepted(number));

    [Fact]
    public void Level36_a_long_number_wraps_around_as_the_display_shows()
    {
        int n = 0;
        foreach (var d in "2147483647") n = rule36.Append(n, d - '0');
        Assert.Equal(int.MaxValue, n);
        // MaxValue * 10 wraps to -10, so appending 1 gives -9. Without unchecked the compiler
        // rejects this overflowing constant.
        Assert.Equal(unchecked(int.MaxValue * 10 + 1), rule36.Append(n, 1));
        var h = Open(36);
        Type(h, "7777777777");
        h.Frame();
        // Ten sevens exceed an int and wrap to -812156815, which the text box must show as it is.
        Assert.Equal(unchecked(777777777 * 10 + 7).ToString(), Text(h, "textbox1"));
    }
}
