/*
 * Plays the same drops with the two babies in either order, so one body covers both the winning
 * and the losing ending.
 */
using Game.Levels.PartOne;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Tests.Levels.PartOne;

/// <summary>Level 38, played through from the part-one list.</summary>
public class Level38Tests : LevelPlayTest
{
    [Theory]
    [InlineData("caterpillar", "chick", true)]
    [InlineData("chick", "caterpillar", false)]
    public void Level38_each_baby_to_its_mum(string toButterfly, string toHen, bool wins)
    {
        var h = Open(38);
        // The duck must give no verdict and leave the baby free, since the same one is dragged
        // again next.
        Drop(h, toButterfly, At(h, "duck")); // the duck takes no baby
        Assert.False(h.IsActive("finishManager") || h.IsActive("failManager"));
        Drop(h, toButterfly, At(h, "blackTranObject1"));
        Drop(h, toHen, At(h, "blackTranObject2"));
        h.Run(0.15f);
        // Exactly one mark may show: "stick" for the right pairing, "red" for the swapped one.
        Assert.Equal(wins, h.IsActive("stick"));
        Assert.Equal(!wins, h.IsActive("red"));
        // A lost round offers no next level, so the swapped row ends here.
        if (!wins) return;
        h.Run(2.6f);
        h.Tap("NextLevel").Frame();
        Assert.Equal("level39", h.SceneName);
    }
}
