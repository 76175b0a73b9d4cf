using Game.Scenes.Kit.Props;

namespace Game.Tests.Levels.Easy.FSeriesThree;

/// <summary>Easy 76's hen house: nothing it shows floats.</summary>
public class Easy76Tests : FSeriesThreePlayTest
{
    /// <summary>Every picture but the hen's stands on a nest shelf under its foot; the hen stands on the floor.</summary>
    [Fact]
    public void Easy76_the_pictures_stand_on_their_shelves_and_the_hen_on_the_floor()
    {
        var h = Open(76);
        foreach (var k in new[] { 1, 2, 3, 5 })
        {
            var (x, foot) = Footings.CanvasFoot(h, "trai" + k);
            var (l, _, r, _) = Footings.Box(h, "nestShelf" + k);
            Assert.InRange(Footings.BoardTop(h, "nestShelf" + k) - foot, -0.03f, 0.03f);
            Assert.True(l < x - 0.5f && r > x + 0.5f, $"nestShelf{k} {l}..{r} is not under trai{k} at {x}");
        }
        var hen = Footings.CanvasFoot(h, "trai4").Foot;
        Assert.InRange(Footings.Box(h, "coopFloor").T - hen, -0.03f, 0.03f);
        Assert.True(Footings.Box(h, "coopWall").T <= PlaceBands.PlayTop + 0.001f);
    }
}
