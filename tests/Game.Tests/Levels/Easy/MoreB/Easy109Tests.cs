using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreB;

/// <summary>The oyster: the key has no lock to fit, the stone cracks the shell.</summary>
public class Easy109Tests : FSeriesPlayTest
{
    [Fact]
    public void Easy109_the_key_comes_back_the_stone_cracks_the_oyster_on_the_pearl()
    {
        var h = Open(109);
        var home = At(h, "key");
        Drag(h, "key", At(h, "oyster")).Run(1f);
        Assert.Equal(home, At(h, "key"));
        Assert.False(h.IsActive("afterBoomObject"));
        Drag(h, "stone", At(h, "oyster"));
        Assert.False(h.IsActive("stone"));
        h.Run(0.4f);
        Assert.True(h.IsActive("afterBoomObject"));
        h.Run(0.5f);
        AssertFinishThenNext(h, 109);
    }
}
