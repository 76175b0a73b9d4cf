using Engine.Core;
using nkast.Aether.Physics2D.Dynamics;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using AABB = nkast.Aether.Physics2D.Collision.AABB;
using Manifold = nkast.Aether.Physics2D.Collision.Manifold;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Engine.Physics;

/// <summary>
/// Decides which colliders touch after each step and tells both sides. Triggers are found by shape overlap
/// tests of our own, since the simulation's sensors would miss pairs such as a kinematic trigger over a static
/// collider; solid pairs come from the simulation's contacts, which exist exactly when one body is dynamic.
/// </summary>
internal sealed class ContactTracker
{
    readonly GameEngine engine;
    readonly Dictionary<long, ContactPair> triggerPairs = new(), collisionPairs = new();
    readonly Stack<ContactPair> pool = new();
    readonly List<long> ended = new();
    readonly List<ContactEvent> events = new();
    readonly QueryReportFixtureDelegate onCandidate;
    static readonly Comparison<ContactEvent> deliveryOrder = CompareEvents;
    int stamp, seq;

    // The trigger fixture whose candidates the broad-phase query is reporting.
    Collider? querying;
    Fixture? queryFixture;

    public ContactTracker(GameEngine engine)
    {
        this.engine = engine;
        onCandidate = OnCandidate;
    }

    /// <summary>Finds this step's contacts and queues begin, stay and end calls.</summary>
    public void Detect(World world, List<Collider> triggers)
    {
        stamp++;
        seq = 0;
        events.Clear();
        foreach (var t in triggers)
        {
            querying = t;
            foreach (var f in t.sim.Fixtures)
            {
                queryFixture = f;
                // From the shape, not the fixture's cached box, which the simulation leaves stale for moved static bodies.
                f.Body.GetTransform(out ATransform xf);
                f.Shape.ComputeAABB(out AABB box, ref xf, 0);
                world.QueryAABB(onCandidate, ref box);
            }
        }
        querying = null;
        queryFixture = null;

        var head = world.ContactList;
        for (var c = head.Next; c != null && c != head; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            if (c.FixtureA.Tag is not Collider a || c.FixtureB.Tag is not Collider b) continue;
            if (!a.sim.Participating || !b.sim.Participating || a.sim.AppliedTrigger || b.sim.AppliedTrigger) continue;
            Touch(collisionPairs, a, b, trigger: false);
        }

        QueueEnds(triggerPairs, trigger: true);
        QueueEnds(collisionPairs, trigger: false);
    }

    bool OnCandidate(Fixture other)
    {
        var t = querying!;
        if (other.Tag is not Collider o || o == t || !o.sim.Participating) return true;
        // Two triggers both query; the one with the lower id owns the pair.
        if (o.sim.AppliedTrigger && o.sim.Id < t.sim.Id) return true;
        if (o.sim.Body != null && o.sim.Body == t.sim.Body) return true;
        if (!Moves(t) && !Moves(o)) return true;
        if (triggerPairs.TryGetValue(Key(t, o), out var known) && known.Stamp == stamp) return true;
        var fa = queryFixture!;
        fa.Body.GetTransform(out ATransform xa);
        other.Body.GetTransform(out ATransform xb);
        if (Overlap(fa.Shape, ref xa, other.Shape, ref xb))
            Touch(triggerPairs, t, o, trigger: true);
        return true;
    }

    /// <summary>
    /// Whether two shapes touch, by the same manifold functions the simulation uses for its contacts (its generic
    /// overlap test builds a vertex list for every circle, which would allocate in every step).
    /// </summary>
    static bool Overlap(Shape a, ref ATransform xa, Shape b, ref ATransform xb)
    {
        var m = new Manifold();
        if (a is PolygonShape pa)
        {
            if (b is PolygonShape pb) AetherCollision.CollidePolygons(ref m, pa, ref xa, pb, ref xb);
            else AetherCollision.CollidePolygonAndCircle(ref m, pa, ref xa, (CircleShape)b, ref xb);
        }
        else if (b is PolygonShape pb) AetherCollision.CollidePolygonAndCircle(ref m, pb, ref xb, (CircleShape)a, ref xa);
        else AetherCollision.CollideCircles(ref m, (CircleShape)a, ref xa, (CircleShape)b, ref xb);
        return m.PointCount > 0;
    }

    /// <summary>Has a body that is not static: what a trigger pair needs on at least one side.</summary>
    static bool Moves(Collider c) => c.sim.Body is { Kind: not BodyKind.Static };

    static long Key(Collider a, Collider b)
    {
        int x = a.sim.Id, y = b.sim.Id;
        return x < y ? ((long)x << 32) | (uint)y : ((long)y << 32) | (uint)x;
    }

    void Touch(Dictionary<long, ContactPair> pairs, Collider a, Collider b, bool trigger)
    {
        long key = Key(a, b);
        if (!pairs.TryGetValue(key, out var p))
        {
            p = pool.Count > 0 ? pool.Pop() : new ContactPair();
            p.Reset(a, b);
            pairs.Add(key, p);
        }
        if (p.Stamp == stamp) return;
        p.Stamp = stamp;
        var phase = p.Begun ? ContactPhase.Stay : ContactPhase.Begin;
        if (!p.Begun && !trigger)
        {
            p.ForA = new Collision(p.B, p.A);
            p.ForB = new Collision(p.A, p.B);
        }
        p.Begun = true;
        Queue(p, phase, trigger);
    }

    void QueueEnds(Dictionary<long, ContactPair> pairs, bool trigger)
    {
        ended.Clear();
        foreach (var (key, p) in pairs)
            if (p.Stamp != stamp) ended.Add(key);
        foreach (var key in ended)
        {
            var p = pairs[key];
            pairs.Remove(key);
            Queue(p, ContactPhase.End, trigger);
            pool.Push(p);
        }
    }

    void Queue(ContactPair p, ContactPhase phase, bool trigger)
    {
        events.Add(new ContactEvent { Self = p.A, Other = p.B, Phase = phase, Trigger = trigger, Collision = p.ForA, Seq = seq++ });
        events.Add(new ContactEvent { Self = p.B, Other = p.A, Phase = phase, Trigger = trigger, Collision = p.ForB, Seq = seq++ });
    }

    /// <summary>Makes the queued calls in scene order of the receiving collider, each one guarded.</summary>
    public void Deliver()
    {
        if (events.Count == 0) return;
        engine.Lifecycle.Refresh();
        events.Sort(deliveryOrder);
        try
        {
            foreach (var e in events)
            {
                DeliverTo(e.Self.Owner, e);
                var body = e.Self.sim.Body;
                if (body != null && body.Owner != e.Self.Owner) DeliverTo(body.Owner, e);
            }
        }
        finally
        {
            events.Clear();
        }
    }

    void DeliverTo(SceneObject o, in ContactEvent e)
    {
        // A switched-off or destroyed object hears nothing; the other side still gets its exit.
        if (o.Destroyed || !o.ActiveInHierarchy) return;
        var comps = o.components;
        int n = comps.Count;
        for (int i = 0; i < n && i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || b.Destroyed || (b.Calls & CallSet.Contacts) == 0) continue;
            try
            {
                if (e.Trigger)
                {
                    if (e.Phase == ContactPhase.Begin) b.OnTriggerBegin(e.Other);
                    else if (e.Phase == ContactPhase.Stay) b.OnTriggerStay(e.Other);
                    else b.OnTriggerEnd(e.Other);
                }
                else
                {
                    var c = e.Collision!;
                    if (e.Phase == ContactPhase.Begin) b.OnCollisionBegin(c);
                    else if (e.Phase == ContactPhase.Stay) b.OnCollisionStay(c);
                    else b.OnCollisionEnd(c);
                }
            }
            catch (Exception ex)
            {
                engine.Log.Exception(ex, b, CallName(e));
            }
        }
    }

    static string CallName(in ContactEvent e) => (e.Trigger, e.Phase) switch
    {
        (true, ContactPhase.Begin) => "trigger begin",
        (true, ContactPhase.Stay) => "trigger stay",
        (true, _) => "trigger end",
        (false, ContactPhase.Begin) => "collision begin",
        (false, ContactPhase.Stay) => "collision stay",
        _ => "collision end",
    };

    static int CompareEvents(ContactEvent x, ContactEvent y)
    {
        int c = x.Self.OrderIndex.CompareTo(y.Self.OrderIndex);
        if (c != 0) return c;
        c = x.Other.OrderIndex.CompareTo(y.Other.OrderIndex);
        if (c != 0) return c;
        // A pair that turns from solid to trigger (or back) ends the old contact before it begins the new one.
        c = (y.Phase == ContactPhase.End).CompareTo(x.Phase == ContactPhase.End);
        return c != 0 ? c : x.Seq.CompareTo(y.Seq);
    }

    /// <summary>Forgets pairs in which neither side is alive any more (after a scene unload); nobody could hear their exit.</summary>
    public void ForgetDead()
    {
        Forget(triggerPairs);
        Forget(collisionPairs);
    }

    void Forget(Dictionary<long, ContactPair> pairs)
    {
        ended.Clear();
        foreach (var (key, p) in pairs)
            if (!p.A.Owner.IsAlive() && !p.B.Owner.IsAlive()) ended.Add(key);
        foreach (var key in ended)
        {
            pool.Push(pairs[key]);
            pairs.Remove(key);
        }
    }
}
