/*
 * Checks level 12's answer, seven entered after a shake, first as a bare rule and then through the
 * buttons. The shake is remembered: the phone is upright again by the time the answer is checked,
 * and it still counts.
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 12, played through from the part-one list.</summary>
public class Level12Tests : LevelPlayTest
{
    [Theory]
    [InlineData(7, true, true)]
    [InlineData(7, false, false)]
    [InlineData(6, true, false)]
    [InlineData(8, true, false)]
    [InlineData(-7, true, false)]
    public void Level12_only_seven_after_a_shake_is_right(int count, bool shaken, bool right)
        => Assert.Equal(right, rule12.IsRight(count, shaken));

    [Theory]
    [InlineData(3f, false)]     // |a|² exactly 10
    [InlineData(3.01f, true)]
    public void Level12_the_shake_must_pass_ten(float sideways, bool shaken)
    {
        var h = Open(12);
        for (int i = 0; i < 7; i++) h.Tap("upNe");
        // Squared length decides: 3² + 1² = 10 is not enough, while 3.01² + 1² = 10.06 passes. One
        // tilted frame will do.
        h.Tilt(new Vector3(sideways, -1, 0)).Frame().Upright().Frame();
        Assert.Equal(shaken, h.IsActive("gamene"));
        h.Tap("checkne");
        Assert.Equal(!shaken, h.IsActive("red"));
        // A wrong answer's mark shows at once, but the tick needs this short wait.
        h.Run(0.25f);
        Assert.Equal(shaken, h.IsActive("stick"));
    }

    [Fact]
    public void Level12_seven_is_wrong_until_the_tree_is_shaken_and_right_after()
    {
        var h = Open(12, (K.rungYN, 1));
        // Eight up and one down make seven, so both buttons are exercised.
        for (int i = 0; i < 8; i++) h.Tap("upNe");
        h.Tap("downNe");
        Assert.Equal("7", h.Get("textbox1").GetComponent<Engine.UI.Text>()!.Value);
        h.Tap("checkne");
        Assert.Single(h.Vibrations);
        AssertFlash(h, "red", 1f);

        Assert.False(h.IsActive("gamene"));
        h.Shake(0.3f);
        Assert.True(h.IsActive("gamene"));
        Assert.Equal(h.FramesFor(0.3f), Count(h, "falling")); // once in every shaking frame
        h.Tap("checkne");
        AssertWinThenNext(h, 12, 0.2f, 1.8f);
    }
}
