/*
 * Checks the questions game code can ask of the physics world: which colliders lie under a point,
 * what a ray in the plane meets first, and what a camera ray hits through the screen. The scenes
 * are static layouts, and the step in the start frame is enough to make them ready, so the queries
 * run without further frames. Expected results follow from box edges: a piece of size 1 reaches
 * 0.5 to each side of its position.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using static Engine.Tests.Physics.PhysicsScene;

namespace Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// Two overlapping colliders, "a" built before "b". Sorting orders ("-" for no sprite renderer) and z decide
    /// which is on top.
    /// </summary>
    [Theory]
    [InlineData("-", 0f, "-", 0f, "b")]
    [InlineData("0", 0f, "0", 0f, "b")]
    [InlineData("1", 0f, "0", 0f, "a")]
    [InlineData("0", 0f, "-", 0f, "a")]
    [InlineData("0", 0f, "0", 2f, "a")]
    [InlineData("0", 2f, "0", -1f, "b")]
    [InlineData("0", -5f, "1", 0f, "b")]
    public void The_topmost_collider_is_by_sorting_order_then_nearness_then_scene_order(string sortA, float zA, string sortB, float zB, string top)
    {
        var host = Run(b =>
        {
            // One collider is a trigger and the other solid, and the point query must return both.
            // They cover -0.5 to 0.5 and -0.2 to 0.8, so the point at 0.2 lies in each.
            var a = Piece(b, "a", 0, 0, trigger: true);
            var bb = Piece(b, "b", 0.3f, 0);
            a.Transform.LocalPosition = new Vector3(0, 0, zA);
            bb.Transform.LocalPosition = new Vector3(0.3f, 0, zB);
            // "-" leaves the renderer out. The rows show that a renderer with order 0 beats none,
            // that the smaller z wins between equal orders, and that order outranks z: 1 at z 0
            // covers 0 at z -5. With all equal, the later built is on top.
            if (sortA != "-") b.Add(new SpriteRenderer(), a, r => r.SortingOrder = int.Parse(sortA));
            if (sortB != "-") b.Add(new SpriteRenderer(), bb, r => r.SortingOrder = int.Parse(sortB));
        });
        var hits = host.Engine.Physics.CollidersAt(new Vector2(0.2f, 0));
        Assert.Equal(2, hits.Count);
        Assert.Equal(top, hits[0].Owner.Name);
    }

    [Fact]
    public void Point_queries_follow_rotation_scale_and_offset_and_skip_what_takes_no_part()
    {
        var host = Run(b =>
        {
            var bar = Piece(b, "bar", 0, 0);
            bar.Transform.LocalScale = new Vector3(4, 0.5f, 1);   // 4 wide, 0.5 high
            bar.Transform.AngleZ = 90;                            // now 0.5 wide, 4 high
            var ring = b.Object("ring", 10, 0);
            // The offset puts the circle's centre at x 12, so it covers 11 to 13 and leaves the
            // object's own position at 10 empty.
            b.Add(new CircleCollider(), ring, c => { c.Radius = 1; c.Offset = new Vector2(2, 0); });
            var off = Piece(b, "off", -10, 0);
            off.SetActive(false);
            var disabled = Piece(b, "disabled", 20, 0);
            disabled.GetComponent<Collider>()!.Enabled = false;
        });
        var physics = host.Engine.Physics;
        Assert.Equal("bar", physics.TopmostAt(new Vector2(0, 1.8f))?.Owner.Name);
        // This point would lie inside the bar if its rotation were ignored.
        Assert.Null(physics.TopmostAt(new Vector2(1.8f, 0)));
        Assert.Equal("ring", physics.TopmostAt(new Vector2(12.9f, 0))?.Owner.Name);
        Assert.Null(physics.TopmostAt(new Vector2(10, 0)));
        Assert.Null(physics.TopmostAt(new Vector2(-10, 0)));
        Assert.Null(physics.TopmostAt(new Vector2(20, 0)));
    }

    [Fact]
    public void A_polygon_uses_its_convex_outline_even_with_many_corners()
    {
        var host = Run(b =>
        {
            var o = b.Object("disc");
            var pts = Enumerable.Range(0, 20).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 20), MathF.Sin(i * MathF.Tau / 20))).ToArray();
            b.Add(new PolygonCollider(), o, p => p.Points = pts);
        });
        var physics = host.Engine.Physics;
        // One direction in each quadrant. The flat sides between corners come no closer to the
        // centre than cos(9°) = 0.988, so points at 0.9 are inside.
        foreach (var angle in new[] { 0.1f, 1.7f, 3.3f, 5.9f })
            Assert.NotNull(physics.TopmostAt(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.9f));
        // About 1.13 from the centre: outside the outline but inside its bounding square, so a
        // test against bounds alone would fail here.
        Assert.Null(physics.TopmostAt(new Vector2(0.8f, 0.8f)));
    }

    [Fact]
    public void A_2d_ray_finds_the_nearest_collider_it_meets()
    {
        var host = Run(b =>
        {
            Piece(b, "near", 0, 0, trigger: true);
            Piece(b, "far", 3, 0);
        });
        var physics = host.Engine.Physics;
        // The direction has length 2 on purpose: the distance must still come back in world units,
        // 4.5 from -5 to the box edge at -0.5.
        var hit = physics.RayCast(new Vector2(-5, 0), new Vector2(2, 0));
        Assert.Equal("near", hit?.Collider.Owner.Name);
        Assert.Equal(4.5f, hit!.Value.Distance, 0.02f);
        Assert.Equal(-0.5f, hit.Value.Point.X, 0.02f);
        Assert.Equal("far", physics.RayCast(new Vector2(-5, 0), Vector2.UnitX, includeTriggers: false)?.Collider.Owner.Name);
        // The nearest edge is 4.5 away, so a limit of 4 ends the ray before it.
        Assert.Null(physics.RayCast(new Vector2(-5, 0), Vector2.UnitX, maxDistance: 4));
        Assert.Null(physics.RayCast(new Vector2(-5, 2), Vector2.UnitX));
        // A ray that starts inside a collider hits it at distance 0.
        Assert.Equal(0, physics.RayCast(new Vector2(3, 0), Vector2.UnitY)?.Distance);
    }

    [Fact]
    public void A_camera_ray_hits_the_nearest_flat_collider_under_a_screen_point()
    {
        var host = Run(b =>
        {
            var back = Piece(b, "back", 0, 0);
            back.Transform.LocalPosition = new Vector3(0, 0, 2);
            Piece(b, "front", 0.2f, 0);
            Piece(b, "aside", 3, 0);
        });
        var cam = host.Engine.MainCamera;
        var physics = host.Engine.Physics;
        // Goes from a world point to the screen and back to a ray, so the test needs no pixel
        // numbers of its own.
        RayHit3D? Cast(float x) => physics.RayCast3D(cam.ScreenPointToRay(cam.WorldToScreen(new Vector3(x, 0, 0))));
        var hit = Cast(0);
        // Both boxes cover x 0. The front one wins by depth, 10 units away against 12, although
        // the back one was built first.
        Assert.Equal("front", hit?.Collider.Owner.Name);
        Assert.Equal(10, hit!.Value.Distance, 0.01f);
        Assert.Equal(0, hit.Value.Point.Z);
        // The front box starts at -0.3, so at -0.4 the ray passes it and reaches the back one.
        hit = Cast(-0.4f);
        Assert.Equal("back", hit?.Collider.Owner.Name);
        Assert.Equal(12, hit!.Value.Distance, 0.01f);
        // Falls in the gap between the front box, which ends at 0.7, and the one aside, which
        // starts at 2.5.
        Assert.Null(Cast(1.5f));
    }
}
