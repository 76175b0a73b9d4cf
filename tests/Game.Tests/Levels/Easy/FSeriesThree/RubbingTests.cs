using Game.Levels.Easy.FSeriesThree;

namespace Game.Tests.Levels.Easy.FSeriesThree;

/// <summary>The zones that react only to ten quick rubs (easy 71 and 83).</summary>
public class RubbingTests : FSeriesThreePlayTest
{
    static readonly Vector2 OnWood = Rubbing.Zone, OffWood = Rubbing.Zone + new Vector2(0, 1.6f);

    static void Rub(HeadlessHost h, int times)
    {
        for (int i = 0; i < times; i++) { To(h, OnWood); To(h, OffWood); }
    }

    [Theory]
    [InlineData(71)]   // Ends with "easy71.hint2": on and off the wood ten times within 4 seconds
    [InlineData(83)]   // Ends with "easy83.hint2": the feather on and off the cat ten times within 4 seconds
    public void Ten_fast_rubs_show_the_result_and_finish(int n)
    {
        var h = Open(n);
        Grab(h, "rubber");
        Rub(h, 9);
        h.Frames(2);
        Assert.False(h.IsActive("hienNhan"));
        Rub(h, 1);
        h.Frames(2);
        Assert.True(h.IsActive("hienNhan"));
        Assert.False(h.IsActive("finishManager"));
        h.Run(1.5f);
        Lift(h, OffWood);
        AssertFinishThenNext(h, n);
    }

    [Theory]
    [InlineData(71)]
    [InlineData(83)]
    public void Ten_rubs_across_two_windows_show_nothing(int n)
    {
        var h = Open(n);
        Grab(h, "rubber");
        Rub(h, 6);
        h.Run(3.7f); // the 4 s window from the start closes and its count goes
        Rub(h, 6);
        h.Run(2f);
        Assert.False(h.IsActive("hienNhan"));
        Assert.False(h.IsActive("finishManager"));
    }

    /// <summary>Easy 83's cat lies on the sofa's seat (164 of its drawing's 300 down), with the sofa behind it.</summary>
    [Fact]
    public void Easy83_the_sleeping_cat_lies_on_the_sofa_seat()
    {
        var h = Open(83);
        var cat = h.Get("zone").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        var sofa = h.Get("sofa").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        float seat = At(h, "sofa").Y + sofa.Size.Y * (0.5f - 164f / 300f), foot = At(h, "zone").Y - cat.Size.Y / 2;
        // The cat's picture has a margin under its feet: they rest on the seat, its box reaches just below.
        Assert.InRange(seat - foot, 0f, 0.2f);
        Assert.True(sofa.SortingOrder < cat.SortingOrder);
    }

    /// <summary>Easy 71's wood lies on the ground's top edge, and the stick rests in the bare tree's fork.</summary>
    [Fact]
    public void Easy71_the_wood_lies_on_the_ground_and_the_stick_in_the_fork()
    {
        var h = Open(71);
        var wood = h.Get("zone").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        var ground = h.Get("ground").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        float groundTop = At(h, "ground").Y + ground.Size.Y * (0.5f - Game.Art.Props.FootingPropArt.NightGroundTop);
        Assert.InRange(groundTop - (At(h, "zone").Y - wood.Size.Y / 2), 0f, 0.2f);
        var tree = h.Get("tree").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        var stick = h.Get("rubber").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        float crotch = At(h, "tree").Y + tree.Size.Y * (0.5f - Game.Art.Props.FootingPropArt.ForkCrotch);
        Assert.InRange(crotch - (At(h, "rubber").Y - stick.Size.Y / 2), 0f, 0.2f);
        Assert.True(tree.SortingOrder < wood.SortingOrder && tree.SortingOrder < stick.SortingOrder);
    }
}
