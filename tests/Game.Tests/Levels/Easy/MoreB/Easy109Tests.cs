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

    /// <summary>
    /// The oyster rests on the rock stack, whose foot is on the sea bed with the key and the stone; the stack draws
    /// under both, so the stone carried to the oyster passes over it.
    /// </summary>
    [Fact]
    public void Easy109_the_oyster_rests_on_a_rock_stack_standing_on_the_sea_bed_under_the_pieces()
    {
        var h = Open(109);
        Assert.InRange(Footings.StackTop(h, "rockStack") - Footings.Foot(h, "oyster"), -0.04f, 0.04f);
        float bed = Footings.Box(h, "sand").T;
        Assert.InRange(Footings.Box(h, "rockStack").B - bed, -0.12f, 0.05f);
        int stack = h.Get("rockStack").GetComponent<SpriteRenderer>()!.SortingOrder;
        foreach (var piece in new[] { "key", "stone" })
        {
            Assert.InRange(Footings.Foot(h, piece) - bed, -0.12f, 0.04f);
            Assert.True(h.Get(piece).GetComponent<SpriteRenderer>()!.SortingOrder > stack, $"{piece} draws under the rock stack");
        }
    }
}
