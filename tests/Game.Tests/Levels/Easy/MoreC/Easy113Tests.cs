/*
 * Drags a finger across easy 113 to leave a trail, wipes it with the sponge, then taps a wrong
 * kite and the right one.
 */
using Game.Tests.Levels.Easy.FSeriesOne;

namespace Game.Tests.Levels.Easy.MoreC;

/// <summary>Easy 113: the finger trail along the kite strings, and the sponge.</summary>
public class Easy113Tests : FSeriesPlayTest
{
    [Fact]
    public void Easy113_the_finger_leaves_a_trail_the_sponge_wipes_and_the_kite_above_her_is_not_hers()
    {
        var h = Open(113);
        h.DragWorld(new(-0.7f, -1.3f), new(0.7f, 2f), 0.5f);
        var tr = h.Get("SwipeTrail").GetComponent<Engine.Rendering.TrailRenderer>()!;
        Assert.True(tr.PointCount > 3);
        Assert.True(Vector2.Distance(new(0.7f, 2f), At(h, "SwipeTrail")) < 0.05f);
        h.Tap("xoa");
        // The same renderer is read again after the wipe; one leftover point is allowed, since a
        // single point makes no line.
        Assert.True(tr.PointCount <= 1);

        h.Tap("ChooseFalse2");                  // B, right above her
        Assert.True(h.IsActive("falseObject2"));
        Assert.False(h.IsActive("finishManager"));
        h.Tap("ChooseTrue");                    // C
        AssertFinishThenNext(h, 113);
    }
}
