/*
 * Stacks r4, r3 and r1 first and expects no tick, then adds r2 at Stack[1] and expects the win, so
 * the sun is shown to be the missing layer.
 */
using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>Easy 40, the burger with the sun for its cheese.</summary>
public class Easy40Tests : LevelatPlayTest
{
    [Fact]
    public void Easy40_the_sun_is_the_cheese_slice()
    {
        var h = Open(40);
        foreach (var i in new[] { 4, 3, 1 }) DragThrough(h, "r" + i, Easy40.Stack[i - 1]);
        h.Run(1f);
        Assert.False(h.IsActive("stick"));
        DragThrough(h, "r2", Easy40.Stack[1]);
        h.Run(RuleGhepBanh.TickAfter + 0.05f);
        AssertFrozenWinThenNext(h, 40, RuleGhepBanh.PanelAfter);
    }
}
