/*
 * Drops the key and then the bomb on the chest of easy 12, checking that the first changes nothing
 * and the second wins after a delay.
 */
namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>Easy 12, the treasure chest: the broken key comes back, the bomb opens it.</summary>
public class Easy12Tests : FSeriesPlayTest
{
    [Fact]
    public void Easy12_the_broken_key_comes_back_the_bomb_opens_the_chest()
    {
        var h = Open(12);
        // Read before the drag, since the key must return to exactly this point within 1 s.
        var home = At(h, "key");
        Drag(h, "key", At(h, "chest")).Run(1f);
        Assert.Equal(home, At(h, "key"));
        Assert.False(h.IsActive("afterBoomObject"));
        Drag(h, "bomb", At(h, "chest"));
        Assert.False(h.IsActive("bomb"));
        h.Run(0.4f);
        Assert.True(h.IsActive("afterBoomObject"));
        Assert.False(h.IsActive("finishManager"));
        // The finish must come between 0.4 s and 0.9 s after the drop.
        h.Run(0.5f);
        AssertFinishThenNext(h, 12);
    }
}
