/*
 * Builds the cake in two stages, so that r1 alone decides the win: three layers bring no tick, the
 * fourth does.
 */
using Game.Levels.Easy.Levelat;

namespace Game.Tests.Levels.Easy.Levelat;

/// <summary>Easy 35, the cake put back together.</summary>
public class Easy35Tests : LevelatPlayTest
{
    [Fact]
    public void Easy35_the_chefs_hat_is_the_fourth_layer()
    {
        var h = Open(35);
        for (int i = 2; i <= 4; i++) DragThrough(h, "r" + i, Easy35.Stack[i - 1]);
        h.Run(1f);
        Assert.False(h.IsActive("stick"));
        // The drop is about 0.42 units off its slot (0.3 along each axis).
        DragThrough(h, "r1", Easy35.Stack[0] + new System.Numerics.Vector2(0.3f, 0.3f)); // near enough: it settles on top
        h.Run(RuleGhepBanh.TickAfter + 0.05f);
        AssertFrozenWinThenNext(h, 35, RuleGhepBanh.PanelAfter);
    }
}
