/*
 * Checks how a body moves: gravity, kept velocity, forces, mass limits, direct moves, pausing and
 * scene changes. A test builds a small scene, which already runs one physics step on start, then
 * sets body properties and advances frames of 0.02 s each. Expected positions are therefore plain
 * step arithmetic: 50 frames are one second, and one frame at 1 unit/s is 0.02 units. Values set
 * after the start are not part of that first step, so the frames counted in the test are exactly
 * the steps that use them.
 */
using System.Numerics;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsScene;

namespace Engine.Tests.Physics;

public class BodyTests
{
    [Theory]
    [InlineData("dynamic", 1f, -9.81f)]
    [InlineData("dynamic", 4f, -39.24f)]
    [InlineData("dynamic", 0f, 0f)]
    [InlineData("kinematic", 1f, 0f)]
    [InlineData("static", 1f, 0f)]
    public void Gravity_scales_per_body_and_moves_only_dynamic_ones(string kind, float scale, float vyAfterOneSecond)
    {
        var host = Run(b => Piece(b, "p", 0, 0, kind));
        var body = host.Get("p").GetComponent<Body>()!;
        // Piece builds bodies with gravity scale 0, so the start step adds no speed and exactly 50
        // steps fall. Their sum is g * 0.02 * 0.02 * (1 + 2 + ... + 50) = g * 0.51, which is where
        // the factor below comes from.
        body.GravityScale = scale;
        host.Frames(50);
        Assert.Equal(vyAfterOneSecond, body.Velocity.Y, 0.05f);
        // Semi-implicit steps: the fall in one second is the step sum, a little over g/2.
        Assert.Equal(vyAfterOneSecond * 0.51f, host.Get("p").Pos().Y, 0.05f);
    }

    [Theory]
    [InlineData("dynamic")]
    [InlineData("kinematic")]
    public void Velocity_and_angular_velocity_are_kept_between_steps(string kind)
    {
        var host = Run(b => Piece(b, "p", 0, 0, kind));
        var p = host.Get("p");
        var body = p.GetComponent<Body>()!;
        body.Velocity = new Vector2(2, 1);
        body.AngularVelocity = 90;
        // Fifty steps make one second, so the distance moved equals the velocity and the angle
        // turned equals the angular velocity, in degrees.
        host.Frames(50);
        Assert.Equal(new Vector2(2, 1), body.Velocity);
        Assert.Equal(90, body.AngularVelocity, 0.01f);
        Assert.Equal(2, p.Pos().X, 0.01f);
        Assert.Equal(1, p.Pos().Y, 0.01f);
        Assert.Equal(90, p.Transform.AngleZ, 0.5f);
    }

    [Fact]
    public void Frozen_rotation_never_turns()
    {
        var host = Run(b => Piece(b, "p", 0, 0, "dynamic"));
        var body = host.Get("p").GetComponent<Body>()!;
        body.FreezeRotation = true;
        body.AngularVelocity = 90;
        // Without the freeze, 20 steps at 90 degrees per second would turn the body by 36 degrees.
        host.Frames(20);
        Assert.Equal(0, host.Get("p").Transform.AngleZ, 0.01f);
    }

    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(4f, 0.5f)]
    public void A_constant_force_accelerates_by_force_over_mass_while_enabled(float mass, float speedAfterOneSecond)
    {
        var host = Run(b =>
        {
            var o = Piece(b, "p", 0, 0, "dynamic");
            o.GetComponent<Body>()!.Mass = mass;
            // The force belongs to the scene from its start, so the start step may count as well:
            // 51 steps at 2 units/s² give 2.04, still inside the 0.05 tolerance.
            b.Add(new ConstantForce(), o, f => f.Force = new Vector2(2, 0));
        });
        host.Frames(50);
        var body = host.Get("p").GetComponent<Body>()!;
        Assert.Equal(speedAfterOneSecond, body.Velocity.X, 0.05f);
        host.Get("p").GetComponent<ConstantForce>()!.Enabled = false;
        var v = body.Velocity;
        host.Frames(10);
        // Compared without tolerance: once the force is off, neither a leftover push nor damping
        // may change the speed.
        Assert.Equal(v, body.Velocity);
    }

    [Fact]
    public void A_zero_mass_is_raised_to_the_minimum_instead_of_breaking_the_body()
    {
        var host = Run(b => Piece(b, "p", 0, 0, "dynamic"));
        var body = host.Get("p").GetComponent<Body>()!;
        body.Mass = 0;
        body.GravityScale = 1;
        host.Frames(10);
        // The limit shows when the property is read back, and the body must still fall to a finite
        // height with it.
        Assert.Equal(Body.MinMass, body.Mass);
        Assert.True(float.IsFinite(host.Get("p").Pos().Y) && host.Get("p").Pos().Y < 0);
    }

    [Theory]
    [InlineData("kinematic", 0.3f)]
    [InlineData("dynamic", 0.3f)]
    [InlineData("kinematic", 30f)]
    [InlineData("dynamic", 30f)]
    [InlineData("static", 3f)]
    public void MovePosition_arrives_at_the_next_step_and_keeps_the_bodys_velocity(string kind, float distance)
    {
        var target = new Vector2(distance, 1);
        var host = Run(b => Piece(b, "p", 0, 0, kind));
        var p = host.Get("p");
        var body = p.GetComponent<Body>()!;
        // Gravity for one step gives the dynamic body a speed of its own, about -0.196, so the
        // check that velocity is kept does not merely compare zeros.
        body.GravityScale = 1;
        host.Frame();
        var v = body.Velocity;
        body.MovePosition(target);
        // The move waits for the next step; until then the transform still shows the old place.
        Assert.Equal(0, p.Pos().X);
        host.Frame();
        // The body lands on the target in a single step, even at 30 units, which would take 1500
        // units/s. The fall speed shifts neither the target height nor, as the last check shows,
        // itself.
        Assert.Equal(target.X, p.Pos().X, 0.001f);
        Assert.Equal(target.Y, p.Pos().Y, 0.001f);
        Assert.Equal(v, body.Velocity);
    }

    [Fact]
    public void Setting_a_bodys_position_or_its_transform_moves_the_body()
    {
        var host = Run(b => Piece(b, "p", 0, 0, "kinematic"));
        var p = host.Get("p");
        var body = p.GetComponent<Body>()!;
        body.Velocity = new Vector2(1, 0);
        body.Position = new Vector2(5, 5);
        // Unlike MovePosition, setting Position shows in the transform at once, with no step
        // between. The next step then adds 0.02 from the velocity.
        Assert.Equal(new Vector2(5, 5), p.Pos());
        host.Frame();
        Assert.Equal(5.02f, p.Pos().X, 0.001f);
        p.Transform.Position = new Vector3(-3, 0, 2);
        host.Frame();
        Assert.Equal(-2.98f, p.Pos().X, 0.001f);
        // A step writes x and y back to the transform but leaves the depth that game code gave it.
        Assert.Equal(2, p.Transform.Position.Z);
    }

    [Fact]
    public void A_body_that_is_not_simulated_stands_still_and_resumes_with_its_velocity()
    {
        var host = Run(b => Piece(b, "p", 0, 0, "kinematic"));
        var p = host.Get("p");
        var body = p.GetComponent<Body>()!;
        body.Velocity = new Vector2(1, 0);
        body.Simulated = false;
        host.Frames(10);
        Assert.Equal(0, p.Pos().X);
        body.Simulated = true;
        host.Frame();
        // Only the one step after resuming counts. Catching up on the 10 paused frames would give
        // 0.22.
        Assert.Equal(0.02f, p.Pos().X, 0.001f);
    }

    [Fact]
    public void A_collider_below_a_body_moves_with_it()
    {
        var host = Run(b =>
        {
            var o = b.Object("p");
            b.Add(new Body(), o, r => r.Kind = BodyKind.Kinematic);
            // The child has a collider but no body of its own, so it attaches to the body on its
            // parent. It starts at x 2 and is carried 1 unit in one second, and the query must
            // find it at 3.
            var child = b.Object("child", o, new Vector3(2, 0, 0));
            b.Add(new BoxCollider(), child);
        });
        host.Get("p").GetComponent<Body>()!.Velocity = new Vector2(1, 0);
        host.Frames(50);
        Assert.Equal(3, host.Get("child").Pos().X, 0.01f);
        var hit = host.Engine.Physics.TopmostAt(new Vector2(3, 0));
        Assert.Equal("child", hit?.Owner.Name);
        Assert.Same(host.Get("p").GetComponent<Body>(), hit!.AttachedBody);
    }

    [Fact]
    public void A_scene_load_takes_the_old_scene_out_of_the_simulation_and_a_kept_piece_hears_its_exit()
    {
        var log = new List<string>();
        // Built by hand because Run makes a host with a single scene, and this test needs a
        // second, empty one to load.
        var host = new Engine.Headless.HeadlessHost(new Engine.Scenes.BuildList(new[]
        {
            new Engine.Scenes.SceneDefinition("a", b =>
            {
                Piece(b, "zone", 0, 0, trigger: true);
                Piece(b, "wall", 5, 0);
                Piece(b, "kept", 0.2f, 0, "kinematic", journal: log);
            }),
            new Engine.Scenes.SceneDefinition("b", _ => { }),
        }), fps: 50).Start(0);
        // Keep must come before the load, or the piece would go away with its scene. It overlaps
        // the zone, so losing the zone has to end a running contact.
        host.Engine.Keep(host.Get("kept"));
        host.Frames(2);
        host.Engine.Scenes.Load("b");
        host.Frames(2);
        Assert.Equal("kept.triggerEnd(zone)", log[^1]);
        // The kept piece is the one body left; the wall's place at x 5 must answer as empty.
        Assert.Equal(1, host.Engine.Physics.SimulationBodyCount);
        Assert.Null(host.Engine.Physics.TopmostAt(new Vector2(5, 0)));
    }
}
