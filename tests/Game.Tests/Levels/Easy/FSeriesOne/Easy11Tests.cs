/*
 * Drags the fish to each shrimp position taken from the game's own Easy11 class, then checks its
 * size and the button that wins.
 */
using Game.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>Easy 11, the shark and the little fish: three shrimps make the fish the bigger one.</summary>
public class Easy11Tests : FSeriesPlayTest
{
    [Fact]
    public void Easy11_three_shrimps_make_the_fish_big_enough_to_chase_the_shark()
    {
        var h = Open(11);
        for (int i = 0; i < Easy11.Shrimps.Length; i++)
        {
            Assert.False(h.IsActive("buttonchoose"));
            var (x, y) = Easy11.Shrimps[i];
            Drag(h, "dragNew", new Vector2(x, y));
            // The array counts from 0 but the scene's shrimp names count from 1.
            Assert.False(h.IsActive("shrimp" + (i + 1)));
            h.Run(0.4f);
        }
        // Three growths of 1.3 give 2.197, so this holds for a starting scale of 1 and exactly
        // three shrimps.
        Assert.True(MathF.Abs(h.Get("dragNew").Transform.LocalScale.X - 1.3f * 1.3f * 1.3f) < 1e-3f);
        Assert.True(h.IsActive("buttonchoose"));
        h.Tap("buttonchoose");
        AssertFinishThenNext(h, 11);
    }
}
