using Game.Tests.Levels.Easy.FSeriesTwo;

namespace Game.Tests.Levels.Easy.MoreB;

/// <summary>The beach search: the things in sight are wrong, turning the phone over tips the crab out.</summary>
public class Easy108Tests : FSeriesTwoPlayTest
{
    [Theory]
    [InlineData("ChooseFalse")]
    [InlineData("ChooseFalse1")]
    [InlineData("ChooseFalse2")]
    public void Easy108_the_things_on_the_beach_are_wrong(string button)
    {
        var h = Open(108);
        h.Tap(button);
        AssertMarkAt(h, button);
        Assert.False(h.IsActive("finishManager"));
    }

    [Fact]
    public void Easy108_upside_down_the_bucket_tips_out_the_crab_and_tapping_it_wins()
    {
        var h = Open(108);
        Assert.False(h.IsActive("gaButton"));
        h.Tap("bucket");
        Assert.False(h.IsActive("gaButton")); // pressing the bucket finds nothing
        h.Tilt(new Vector3(0, 1, 0)).Frames(5);
        Assert.True(h.IsActive("gaButton"));
        h.Upright().Frame();
        h.Tap("gaButton");
        AssertFinishThenNext(h);
    }

    /// <summary>The bucket stands on the beach at the shore, and the palm on its island's sand (40 of the bank's 250 down).</summary>
    [Fact]
    public void Easy108_the_bucket_stands_on_the_beach_and_the_palm_on_its_island()
    {
        var h = Open(108);
        Assert.InRange(Footings.Box(h, "shore").T - Footings.Foot(h, "bucket"), 0f, 0.1f);
        var (l, b, r, t) = Footings.Box(h, "island");
        var (x, foot) = Footings.CanvasFoot(h, "ChooseFalse2");
        Assert.InRange(t - (t - b) * 40f / 250 - foot, -0.03f, 0.03f);
        Assert.InRange(x, l + 0.5f, r - 0.5f);
    }
}
