/*
 * Covers level 28, where the sum must be exactly 48 and the piggy bank must already be broken. The
 * play-through enters the money first and breaks the bank afterwards, while the theory checks both
 * conditions directly through the answer rule.
 */
using Game.Levels.Idioms;
using Game.Levels.PartOne;
using Game.Pieces;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 28, played through from the part-one list.</summary>
public class Level28Tests : LevelPlayTest
{
    static void Pay48(HeadlessHost h)
    {
        // Four tens, a five, a two and a one: 40 + 5 + 2 + 1 = 48.
        TapTimes(h, "cong10", 4);
        h.Tap("cong5").Tap("cong2").Tap("cong1").Frame();
        Assert.Equal("48", Shown(h, "textbox1"));
    }

    [Fact]
    public void Level28_paying_before_the_piggy_bank_breaks_is_wrong_and_after_eight_taps_right()
    {
        var h = Open(28);
        Pay48(h);
        // The amount is already right, so only the unbroken bank makes this press wrong.
        AssertWrongPress(h, "check");
        TapTimes(h, "touchne", 5);
        h.Frame();
        Assert.True(h.IsActive("dauvet"));
        // These three bring the taps to eight: the crack seen after five gives way to the broken
        // bank, and "touchne" goes too.
        TapTimes(h, "touchne", 3);
        h.Frame();
        Assert.True(h.IsActive("nutra"));
        Assert.False(h.IsActive("dauvet"));
        Assert.False(h.IsActive("touchne"));
        // The money isn't entered again: the 48 paid before the wrong press still counts.
        h.Tap("check");
        AssertWinThenNext(h, 28, 0f, 1.7f);
    }

    [Theory]
    [InlineData(true, 48, true)]
    [InlineData(false, 48, false)]
    [InlineData(true, 47, false)]
    [InlineData(true, 49, false)]
    public void Level28_the_bank_must_be_open_and_the_money_exactly_48(bool opened, int money, bool right)
        => Assert.Equal(right, rule28a.IsAnswer(opened, money));
}
