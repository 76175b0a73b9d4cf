using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using static Engine.Physics.ShapeBuilder;

namespace Engine.Physics;

/// <summary>
/// The 2D physics of the engine on the Aether simulation. Before each step, whatever game code changed (transforms,
/// velocities, flags, shapes) is pushed in; after it, positions and velocities are written back and the contact
/// tracker tells the behaviours. Queries push pending changes first, so they see this frame's transforms.
/// </summary>
public sealed class PhysicsWorld
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    /// <summary>Below the simulation's limit of 2 units of travel per step.</summary>
    const float MaxMoveBySpeed = 1.5f;

    readonly GameEngine engine;
    World? simulation;
    readonly List<Body> bodies = new();
    readonly List<Collider> colliders = new();
    readonly List<ConstantForce> forces = new();
    readonly List<Collider> triggers = new();
    readonly List<Vector2> outline = new();
    readonly List<Collider> hits = new();
    readonly ContactTracker contacts;
    readonly Comparison<Collider> topmostFirst;
    int nextId = 1;

    internal PhysicsWorld(GameEngine engine)
    {
        this.engine = engine;
        contacts = new ContactTracker(engine);
        topmostFirst = CompareTopmost;
    }

    /// <summary>Bodies inside the simulation, static colliders' own included (diagnostics).</summary>
    public int SimulationBodyCount => simulation?.BodyList.Count ?? 0;

    // Made when the first body or collider takes part: the menus have none, and on a phone's interpreter making the
    // simulation and running its first step are a noticeable part of the start.
    // Gravity is applied per body (each has its own scale), so the simulation's own is zero.
    World Simulation => simulation ??= new World(nkast.Aether.Physics2D.Common.Vector2.Zero);

    // ---------- registration (components joining and leaving the live scene) ----------

    internal void Register(Body b)
    {
        if (b.sim.Registered) return;
        b.sim.Registered = true;
        bodies.Add(b);
    }

    internal void Unregister(Body b)
    {
        if (!b.sim.Registered) return;
        b.sim.Registered = false;
        bodies.Remove(b);
        foreach (var c in colliders)
            if (c.sim.Body == b) Orphan(c);
        if (b.sim.Aether != null) Simulation.Remove(b.sim.Aether);
        b.sim.Aether = null;
        b.sim.Participating = false;
    }

    internal void Register(Collider c)
    {
        if (c.sim.Registered) return;
        c.sim.Registered = true;
        c.sim.Id = nextId++;
        colliders.Add(c);
    }

    internal void Unregister(Collider c)
    {
        if (!c.sim.Registered) return;
        c.sim.Registered = false;
        colliders.Remove(c);
        Orphan(c);
        c.sim.Participating = false;
    }

    internal void Register(ConstantForce f)
    {
        if (!forces.Contains(f)) forces.Add(f);
    }

    internal void Unregister(ConstantForce f) => forces.Remove(f);

    /// <summary>Takes a collider's shapes out of the simulation; they are rebuilt when it takes part again.</summary>
    void Orphan(Collider c)
    {
        var s = c.sim;
        Remove(c);
        if (s.Anchor != null) Simulation.Remove(s.Anchor);
        s.Anchor = null;
        if (s.Body != null) s.Body.sim.Dirty = true;
        s.Body = null;
        s.KeyCount = -1;
        s.SyncedVersion = -1;
    }

    /// <summary>Called after a scene load: the unloaded scene's components have left through their detach calls.</summary>
    internal void SceneUnloaded()
    {
        bodies.RemoveAll(b => !b.IsAlive());
        colliders.RemoveAll(c => !c.IsAlive());
        forces.RemoveAll(f => !f.IsAlive());
        contacts.ForgetDead();
    }

    // ---------- the step ----------

    /// <summary>One fixed step: pushes, constant forces and gravity, pending moves, integration, write-back, contacts; then the contact events.</summary>
    internal void Step(float dt)
    {
        if (simulation == null && bodies.Count == 0 && colliders.Count == 0) return;
        Sync();
        BeforeStep(dt);
        Simulation.Step(dt);
        AfterStep();
        contacts.Detect(Simulation, triggers);
        contacts.Deliver();
    }

    /// <summary>Pushes everything game code changed since the last step into the simulation.</summary>
    void Sync()
    {
        SortBodies();
        foreach (var b in bodies) SyncBody(b);
        triggers.Clear();
        foreach (var c in colliders) SyncCollider(c);
        foreach (var b in bodies)
            if (b.sim.Participating && b.sim.Dirty) ApplyMass(b);
    }

    /// <summary>Scene order, so a parent body is written back before a body below it.</summary>
    void SortBodies()
    {
        for (int i = 1; i < bodies.Count; i++)
        {
            var x = bodies[i];
            int j = i - 1;
            while (j >= 0 && bodies[j].OrderIndex > x.OrderIndex) { bodies[j + 1] = bodies[j]; j--; }
            bodies[j + 1] = x;
        }
    }

    void SyncBody(Body b)
    {
        var s = b.sim;
        bool part = b.IsAlive() && b.Simulated && b.Owner.ActiveInHierarchy;
        s.Participating = part;
        if (s.Aether == null)
        {
            if (!part) return;
            var (p0, a0) = Placement(b.Transform);
            s.Aether = Simulation.CreateBody(A(p0), a0, Map(b.Kind));
            s.Aether.Tag = b;
            // No sleeping: a resting body must still answer a wall moved into it by game code.
            s.Aether.SleepingAllowed = false;
            s.WrittenAngle = a0;
            s.SyncedVersion = b.Transform.Version;
            s.Dirty = s.VelocityDirty = true;
        }
        var a = s.Aether;
        if (a.Enabled != part) a.Enabled = part;
        if (!part) return;
        if (s.Dirty)
        {
            if (a.BodyType != Map(b.Kind)) a.BodyType = Map(b.Kind);
            a.FixedRotation = b.FreezeRotation;
        }
        if (b.Transform.Version != s.SyncedVersion)
        {
            var (p, angle) = Placement(b.Transform);
            a.SetTransform(A(p), angle);
            s.WrittenAngle = angle;
            s.SyncedVersion = b.Transform.Version;
        }
        if (s.VelocityDirty)
        {
            a.LinearVelocity = A(b.Velocity);
            // The simulation only stops torque on a frozen body, not a spin it is given.
            a.AngularVelocity = b.FreezeRotation ? 0 : b.AngularVelocity * MathF.PI / 180f;
            s.VelocityDirty = false;
        }
    }

    static BodyType Map(BodyKind k) => k switch
    {
        BodyKind.Static => BodyType.Static,
        BodyKind.Kinematic => BodyType.Kinematic,
        _ => BodyType.Dynamic,
    };

    void SyncCollider(Collider c)
    {
        var s = c.sim;
        var body = FindBody(c.Owner);
        if (body != s.Body)
        {
            Orphan(c);
            s.Body = body;
            if (body != null) body.sim.Dirty = true;
        }
        bool part = c.IsAlive() && c.Enabled && c.Owner.ActiveInHierarchy && (body == null || body.sim.Participating);
        if (!part)
        {
            if (s.Participating)
            {
                if (body == null) { if (s.Anchor != null) s.Anchor.Enabled = false; }
                else { Remove(c); s.KeyCount = -1; body.sim.Dirty = true; }
            }
            s.Participating = false;
            return;
        }
        var carrier = body?.Transform ?? c.Transform;
        bool moved = c.Transform.Version != s.SyncedVersion || c.ShapeVersion != s.SyncedShapeVersion;
        bool changed = false;
        if (moved || s.KeyCount < 0)
        {
            changed = UpdateKey(c, carrier, outline);
            s.SyncedVersion = c.Transform.Version;
            s.SyncedShapeVersion = c.ShapeVersion;
        }
        if (body == null)
        {
            if (s.Anchor == null)
            {
                s.Anchor = Simulation.CreateBody(default, 0, BodyType.Static);
                s.Anchor.Tag = c;
                moved = changed = true;
            }
            if (moved)
            {
                var (p, angle) = Placement(carrier);
                s.Anchor.SetTransform(A(p), angle);
            }
            if (!s.Anchor.Enabled) s.Anchor.Enabled = true;
        }
        var host = s.Host!;
        if (changed || s.AppliedTrigger != c.IsTrigger || (s.Fixtures.Count == 0 && !s.Degenerate))
        {
            Rebuild(c, host);
            if (body != null) body.sim.Dirty = true;
        }
        s.Participating = !s.Degenerate;
        if (s.Participating && s.AppliedTrigger) triggers.Add(c);
    }

    /// <summary>The nearest live body on the object or an ancestor; null makes a collider static.</summary>
    static Body? FindBody(SceneObject o)
    {
        for (var x = o; x != null; x = x.Parent)
            foreach (var c in x.components)
                if (c is Body b && !b.Destroyed) return b;
        return null;
    }

    /// <summary>
    /// The body's mass is the game's number, not the shapes' area: the solid shapes share it by area, so the
    /// rotational inertia stays consistent with the outline.
    /// </summary>
    static void ApplyMass(Body b)
    {
        var s = b.sim;
        var a = s.Aether!;
        s.Dirty = false;
        if (a.FixedRotation != b.FreezeRotation) a.FixedRotation = b.FreezeRotation;
        if (b.Kind != BodyKind.Dynamic) return;
        float area = 0;
        foreach (var f in a.FixtureList)
            if (!f.IsSensor) area += f.Shape.MassData.Area;
        if (area > 0)
        {
            float density = b.Mass / area;
            foreach (var f in a.FixtureList)
                if (!f.IsSensor && f.Shape.Density != density) f.Shape.Density = density;
            a.ResetMassData();
        }
        else
        {
            a.ResetMassData();
            a.Mass = b.Mass;
        }
    }

    void BeforeStep(float dt)
    {
        foreach (var b in bodies)
        {
            var s = b.sim;
            if (!s.Participating) continue;
            var a = s.Aether!;
            if (b.pendingMove is { } target)
            {
                b.pendingMove = null;
                if (b.Kind == BodyKind.Static) { a.SetTransform(A(target), a.Rotation); continue; }
                s.Moving = true;
                s.VelocityBeforeMove = N(a.LinearVelocity);
                s.AngularBeforeMove = a.AngularVelocity;
                var delta = target - N(a.Position);
                // Reach the target within this step by velocity, so what lies in between is pushed aside; the
                // simulation caps a step's travel, so a longer move is a jump.
                if (delta.Length() < MaxMoveBySpeed) a.LinearVelocity = A(delta / dt);
                else
                {
                    a.SetTransform(A(target), a.Rotation);
                    a.LinearVelocity = default;
                }
                continue;
            }
            if (b.Kind == BodyKind.Dynamic && b.GravityScale != 0)
                a.LinearVelocity += A(Gravity * (b.GravityScale * dt));
        }
        foreach (var f in forces)
        {
            if (!f.Enabled || !f.IsAlive() || !f.Owner.ActiveInHierarchy || f.Force == Vector2.Zero) continue;
            var b = FindBody(f.Owner);
            if (b == null || !b.sim.Participating || b.sim.Moving || b.Kind != BodyKind.Dynamic) continue;
            b.sim.Aether!.ApplyForce(A(f.Force));
        }
    }

    void AfterStep()
    {
        foreach (var b in bodies)
        {
            var s = b.sim;
            if (!s.Participating) continue;
            var a = s.Aether!;
            if (s.Moving)
            {
                a.LinearVelocity = A(s.VelocityBeforeMove);
                a.AngularVelocity = s.AngularBeforeMove;
                s.Moving = false;
            }
            b.ReadBack(N(a.LinearVelocity), a.AngularVelocity * 180f / MathF.PI);
            var t = b.Transform;
            var p = a.Position;
            var cur = t.Position;
            if (cur.X != p.X || cur.Y != p.Y) t.Position = new Vector3(p.X, p.Y, cur.Z);
            if (a.Rotation != s.WrittenAngle)
            {
                t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a.Rotation);
                s.WrittenAngle = a.Rotation;
            }
        }
        // Only now: a parent's write-back moves the objects below it, which must not look like game code's moves.
        foreach (var b in bodies)
            if (b.sim.Participating) b.sim.SyncedVersion = b.Transform.Version;
        foreach (var c in colliders)
            if (c.sim.Participating && c.sim.Body != null) c.sim.SyncedVersion = c.Transform.Version;
    }

    // ---------- queries ----------

    /// <summary>The colliders under a world point, topmost first (see <see cref="CompareTopmost"/>); triggers included.</summary>
    public List<Collider> CollidersAt(Vector2 point)
    {
        var into = new List<Collider>();
        CollidersAt(point, into);
        return into;
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with the colliders under a world point, topmost first.</summary>
    public void CollidersAt(Vector2 point, List<Collider> into)
    {
        Sync();
        into.Clear();
        var p = A(point);
        foreach (var c in colliders)
        {
            if (!c.sim.Participating) continue;
            foreach (var f in c.sim.Fixtures)
                if (f.TestPoint(ref p)) { into.Add(c); break; }
        }
        if (into.Count > 1)
        {
            engine.Lifecycle.Refresh();
            into.Sort(topmostFirst);
        }
    }

    /// <summary>The topmost collider under a world point, or null.</summary>
    public Collider? TopmostAt(Vector2 point)
    {
        CollidersAt(point, hits);
        var top = hits.Count > 0 ? hits[0] : null;
        hits.Clear();
        return top;
    }

    /// <summary>
    /// Topmost first: the highest sprite sorting order on the collider's object (an object without a sprite
    /// renderer ranks below every drawn one, so an invisible zone never covers a visible piece), then the nearest
    /// to the camera (smallest z), then the latest in scene order.
    /// </summary>
    int CompareTopmost(Collider x, Collider y)
    {
        int c = SortingOf(y).CompareTo(SortingOf(x));
        if (c != 0) return c;
        c = x.Transform.Position.Z.CompareTo(y.Transform.Position.Z);
        return c != 0 ? c : y.OrderIndex.CompareTo(x.OrderIndex);
    }

    static int SortingOf(Collider c)
    {
        int best = int.MinValue;
        foreach (var comp in c.Owner.components)
            if (comp is SpriteRenderer r && !r.Destroyed && r.SortingOrder > best) best = r.SortingOrder;
        return best;
    }

    /// <summary>
    /// The first collider a 2D ray meets within <paramref name="maxDistance"/>; a ray that starts inside a shape hits
    /// it at distance 0. Ties go to the topmost.
    /// </summary>
    public RayHit? RayCast(Vector2 origin, Vector2 direction, float maxDistance = 1000f, bool includeTriggers = true)
    {
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0)) return null;
        Sync();
        var dir = Vector2.Normalize(direction);
        float len = MathF.Min(maxDistance, 1e6f);
        var input = new RayCastInput { Point1 = A(origin), Point2 = A(origin + dir * len), MaxFraction = 1 };
        var start = input.Point1;
        RayHit? best = null;
        foreach (var c in colliders)
        {
            if (!c.sim.Participating || (!includeTriggers && c.sim.AppliedTrigger)) continue;
            foreach (var f in c.sim.Fixtures)
            {
                float d;
                if (f.TestPoint(ref start)) d = 0;
                else if (f.RayCast(out RayCastOutput o, ref input, 0)) d = o.Fraction * len;
                else continue;
                if (best is { } b && (d > b.Distance || (d == b.Distance && !Above(c, b.Collider)))) continue;
                best = new RayHit(c, origin + dir * d, d);
            }
        }
        return best;
    }

    /// <summary>
    /// A 3D ray against the colliders taken as flat shapes lying at their object's z: the nearest hit, ties to the
    /// topmost. For the one component that casts a camera ray into the scene.
    /// </summary>
    public RayHit3D? RayCast3D(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        if (ray.Direction.LengthSquared() < 1e-12f) return null;
        Sync();
        var r = new Ray(ray.Origin, Vector3.Normalize(ray.Direction));
        RayHit3D? best = null;
        foreach (var c in colliders)
        {
            if (!c.sim.Participating) continue;
            if (r.HitPlaneZ(c.Transform.Position.Z) is not { } at) continue;
            float d = Vector3.Distance(r.Origin, at);
            if (d > maxDistance) continue;
            if (best is { } b && (d > b.Distance || (d == b.Distance && !Above(c, b.Collider)))) continue;
            var p = A(new Vector2(at.X, at.Y));
            foreach (var f in c.sim.Fixtures)
                if (f.TestPoint(ref p)) { best = new RayHit3D(c, at, d); break; }
        }
        return best;
    }

    bool Above(Collider x, Collider y)
    {
        engine.Lifecycle.Refresh();
        return CompareTopmost(x, y) < 0;
    }
}
