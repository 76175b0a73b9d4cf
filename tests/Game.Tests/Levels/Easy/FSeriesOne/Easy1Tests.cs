namespace Game.Tests.Levels.Easy.FSeriesOne;

/// <summary>Easy 1, the mosquito: tapping it does nothing, the clap gets it.</summary>
public class Easy1Tests : FSeriesPlayTest
{
    [Fact]
    public void Easy1_tapping_the_mosquito_does_nothing_clapping_gets_it_once()
    {
        var h = Open(1);
        h.Tap("hd").Run(2f);
        Assert.False(h.IsActive("finishManager"));
        h.Tap("ClapUp");
        Assert.True(h.IsActive("yeahh"));
        Assert.False(h.IsActive("hd"));
        h.Run(0.5f).Tap("ClapUp"); // a second clap neither restarts nor adds a cheer
        Assert.Single(h.Sounds, "fs1_cheer");
        h.Run(0.65f);
        Assert.False(h.IsActive("finishManager"));
        h.Run(0.15f);
        Assert.False(h.IsActive("yeahh"));
        AssertFinishThenNext(h, 1);
    }
}
