/*
 * Tries wrong signs first and then brings all three animals home on the same host, so the win also
 * shows that earlier misses do not block it.
 */
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreA;

/// <summary>Easy 96: sea animals onto their signs.</summary>
public class Easy96Tests : FSeriesPlayTest
{
    [Fact]
    public void Easy96_the_dolphin_slides_back_off_the_fish_sign_and_all_three_home_win()
    {
        var h = Open(96);
        var dolphin = At(h, "dolphin");
        Drag(h, "dolphin", At(h, "fishSpot"));
        Assert.Equal(dolphin, At(h, "dolphin"));
        Assert.Contains("wrong", h.Sounds);
        Drag(h, "penguin", At(h, "fishSpot"));
        Assert.False(h.IsActive("finishManager"));

        Drag(h, "dolphin", At(h, "mammalSpot"));
        Drag(h, "penguin", At(h, "birdSpot"));
        // Two of three are home here; the wait shows that the finish needs the shark too.
        h.Run(1f);
        Assert.False(h.IsActive("finishManager"));
        Drag(h, "shark", At(h, "fishSpot"));
        Assert.Equal(At(h, "fishSpot"), At(h, "shark"));
        h.Frame();
        AssertFinishThenNext(h, 96);
    }
}
