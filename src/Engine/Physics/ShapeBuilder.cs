using System.Numerics;
using Engine.Core;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Engine.Physics;

/// <summary>
/// Turns a collider's local outline into simulation shapes: through its object's transform (scale included) into
/// the frame of the simulation body that carries it.
/// </summary>
internal static class ShapeBuilder
{
    /// <summary>The simulation's polygons take at most this many vertices; larger outlines are split.</summary>
    const int MaxVertices = 8;
    const float MinExtent = 1e-4f;
    /// <summary>Outline moves smaller than this (in world units, as small as the smallest extent built) keep the built shapes.</summary>
    const float KeyTolerance = MinExtent;

    /// <summary>A frame's 2D placement: world position and the rotation about z, in radians.</summary>
    public static (Vector2 position, float angle) Placement(Transform t)
    {
        var p = t.Position;
        return (new Vector2(p.X, p.Y), t.AngleZ * MathF.PI / 180f);
    }

    /// <summary>Recomputes the outline in the carrier's frame; true when it differs from the one last built.</summary>
    public static bool UpdateKey(Collider c, Transform carrier, List<Vector2> scratch)
    {
        var s = c.sim;
        scratch.Clear();
        c.LocalOutline(scratch, out float radius);
        var t = c.Transform;
        var pos = t.Position;
        var rot = t.Rotation;
        var scale = t.LossyScale;
        var (origin, angle) = Placement(carrier);
        float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
        float r = radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        bool changed = s.KeyCount != scratch.Count || !(MathF.Abs(r - s.KeyRadius) <= KeyTolerance);
        // The outline in the carrier's frame is worked out through world space, so a collider riding its moving
        // body comes out a rounding error away each step. Within the tolerance the built shapes are kept (and the
        // key they were built from, so small errors never add up): rebuilding a moving body's fixtures every step
        // was most of a busy level's frame on the browser's interpreter.
        int n = scratch.Count;
        for (int i = 0; i < n; i++)
        {
            var l = scratch[i];
            var w = pos + Vector3.Transform(new Vector3(l.X * scale.X, l.Y * scale.Y, 0), rot);
            float rx = w.X - origin.X, ry = w.Y - origin.Y;
            var k = new Vector2(cos * rx + sin * ry, -sin * rx + cos * ry);
            if (!changed && !(Vector2.DistanceSquared(s.Key[i], k) <= KeyTolerance * KeyTolerance)) changed = true;
            scratch[i] = k;
        }
        if (!changed) return false;
        if (s.Key.Length < n) s.Key = new Vector2[n];
        for (int i = 0; i < n; i++) s.Key[i] = scratch[i];
        s.KeyRadius = r;
        s.KeyCount = n;
        return true;
    }

    /// <summary>Replaces the collider's fixtures on its carrier with ones built from its current outline.</summary>
    public static void Rebuild(Collider c, AetherBody host)
    {
        var s = c.sim;
        Remove(c);
        s.AppliedTrigger = c.IsTrigger;
        s.Degenerate = true;
        if (s.KeyCount <= 0) return;
        if (s.KeyRadius > 0)
        {
            if (s.KeyRadius < MinExtent) return;
            var circle = new CircleShape(s.KeyRadius, c.IsTrigger ? 0 : 1) { Position = A(s.Key[0]) };
            Add(c, host, circle);
        }
        else
        {
            var hull = ConvexHull(s.Key, s.KeyCount);
            if (hull.Count < 3 || Area(hull) < MinExtent * MinExtent) return;
            // A convex outline with too many corners becomes a fan of convex pieces that share corner 0.
            for (int start = 1; start < hull.Count - 1; start += MaxVertices - 2)
            {
                var v = new Vertices(MaxVertices) { A(hull[0]) };
                for (int i = start; i < hull.Count && i < start + MaxVertices - 1; i++) v.Add(A(hull[i]));
                Add(c, host, new PolygonShape(v, c.IsTrigger ? 0 : 1));
            }
        }
        s.Degenerate = false;
    }

    static void Add(Collider c, AetherBody host, Shape shape)
    {
        var f = host.CreateFixture(shape);
        f.Tag = c;
        if (c.IsTrigger)
        {
            // Triggers never touch anything in the simulation: their overlaps are found by the contact tracker.
            f.IsSensor = true;
            f.CollidesWith = Category.None;
        }
        c.sim.Fixtures.Add(f);
    }

    public static void Remove(Collider c)
    {
        var s = c.sim;
        foreach (var f in s.Fixtures)
            if (f.Body != null) f.Body.Remove(f);
        s.Fixtures.Clear();
    }

    /// <summary>Counter-clockwise hull without repeated or collinear points (monotone chain).</summary>
    static List<Vector2> ConvexHull(Vector2[] pts, int n)
    {
        var p = new List<Vector2>(n);
        for (int i = 0; i < n; i++) p.Add(pts[i]);
        p.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var h = new List<Vector2>(2 * n);
        for (int pass = 0; pass < 2; pass++)
        {
            int floor = h.Count;
            foreach (var q in p)
            {
                while (h.Count >= floor + 2 && Cross(h[^2], h[^1], q) <= 1e-9f) h.RemoveAt(h.Count - 1);
                h.Add(q);
            }
            h.RemoveAt(h.Count - 1);
            p.Reverse();
        }
        for (int i = h.Count - 1; i > 0 && h.Count > 1; i--)
            if (Vector2.DistanceSquared(h[i], h[i - 1]) < MinExtent * MinExtent) h.RemoveAt(i);
        return h;
    }

    static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    static float Area(List<Vector2> h)
    {
        float a = 0;
        for (int i = 0; i < h.Count; i++)
        {
            var p = h[i];
            var q = h[(i + 1) % h.Count];
            a += p.X * q.Y - q.X * p.Y;
        }
        return a / 2;
    }

    public static AVector2 A(Vector2 v) => new(v.X, v.Y);
    public static Vector2 N(AVector2 v) => new(v.X, v.Y);
}
