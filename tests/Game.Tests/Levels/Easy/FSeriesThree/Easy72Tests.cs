using Engine.Physics;
using Game.Levels.Easy.FSeriesThree;

namespace Game.Tests.Levels.Easy.FSeriesThree;

/// <summary>
/// Easy 72, the squirrel's nuts: the hollow takes nuts only, and the nut in the crown falls, lands and counts once
/// fed.
/// </summary>
public class Easy72Tests : FSeriesThreePlayTest
{
    [Fact]
    public void Easy72_three_nuts_fill_the_hollow_the_mushroom_and_OK_do_nothing()
    {
        var h = Open(72);
        Settle(h, "nut3");
        Feed(h, "mushroom", Easy72.Hollow);
        h.Tap("OKbutton");
        Feed(h, "nut1", Easy72.Hollow);
        Feed(h, "nut2", Easy72.Hollow);
        Assert.False(h.IsActive("finishManager"));
        Assert.Empty(h.Errors);
        Feed(h, "nut3", Easy72.Hollow);
        h.Run(0.4f);
        Assert.True(h.Get("nut3").Transform.LocalScale.X < 0.1f); // stored away
        AssertFinishThenNext(h, 72);
    }

    /// <summary>Frames until the piece has stopped falling (at most 5 s of game time).</summary>
    static float Settle(HeadlessHost h, string piece)
    {
        float y = At(h, piece).Y;
        for (int i = 0; i < 300; i++)
        {
            h.Frame();
            float now = At(h, piece).Y;
            if (MathF.Abs(now - y) < 1e-4f && h.Get(piece).GetComponent<Body>()!.Velocity.Length() < 1e-3f) break;
            y = now;
        }
        return At(h, piece).Y;
    }

    [Fact]
    public void Easy72_the_nut_in_the_crown_falls_through_the_branch_lands_solid_and_counts_once_fed()
    {
        var h = Open(72);
        var collider = h.Get("nut3").GetComponent<BoxCollider>()!;
        Assert.True(At(h, "nut3").Y > Easy72.Branch);
        Assert.True(collider.IsTrigger); // above the middle it passes through the branch
        float half = collider.Size.Y / 2;
        Assert.Equal(Easy72.Ground + 0.15f + half, Settle(h, "nut3"), 0.05f);
        Assert.False(collider.IsTrigger);
        Assert.False(h.IsActive("finishManager"));

        // Let go beside the hollow it goes back up and, solid for good, rests on the branch this time.
        Feed(h, "nut3", new(-1.4f, 2.6f));
        Assert.Equal(Easy72.Branch + 0.075f + half, Settle(h, "nut3"), 0.05f);
        Assert.Equal(Easy72.Drop.X, At(h, "nut3").X, 0.05f);
        Assert.False(collider.IsTrigger);

        Feed(h, "nut3", Easy72.Hollow);
        Feed(h, "nut1", Easy72.Hollow);
        Assert.False(h.IsActive("finishManager"));
        Feed(h, "nut2", Easy72.Hollow);
        AssertFinishThenNext(h, 72);
    }
}
