/*
 * Taps the battery and switch buttons of easy 9 and 19 in a given order and checks that the lamp
 * and the finish come on together or not at all.
 */
namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>The battery circuits (easy 9 and 19).</summary>
public class CircuitTests : FSeriesPlayTest
{
    /// <summary>
    /// Each tap flips one part. The left battery starts wrong and the right one starts right, so
    /// ChangPin1 once is needed, ChangPin2 twice changes nothing, and a double ChangCongTac leaves
    /// the switch off. The order is free: the first easy 19 row turns the left battery last and
    /// still lights.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { "ChangCongTac" }, false)]
    [InlineData(9, new[] { "ChangPin1", "ChangPin2", "ChangCongTac" }, false)]
    [InlineData(9, new[] { "ChangPin1", "ChangCongTac" }, true)]                  // easy9.hint2: the left battery, then the switch
    [InlineData(9, new[] { "ChangCongTac", "ChangCongTac", "ChangPin1" }, false)]
    [InlineData(19, new[] { "ChangPin2", "ChangPin2", "ChangCongTac", "ChangPin1" }, true)]
    [InlineData(19, new[] { "ChangPin1", "ChangCongTac" }, true)]                 // easy19.hint2: the left battery, then the plug
    [InlineData(19, new[] { "ChangPin1", "ChangPin1", "ChangCongTac" }, false)]
    public void The_circuit_works_with_both_batteries_right_and_the_switch_on(int n, string[] taps, bool lit)
    {
        var h = Open(n);
        foreach (var t in taps) h.Tap(t);
        h.Frame();
        Assert.Equal(lit, h.IsActive("denSang"));
        Assert.Equal(lit, h.IsActive("finishManager"));
        if (lit) AssertFinishThenNext(h, n);
    }
}
