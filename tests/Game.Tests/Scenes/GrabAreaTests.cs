using System.Reflection;
using Engine.Core;
using Engine.Physics;
using Game.Pieces;

namespace Game.Tests.Scenes;

/// <summary>
/// What can be pressed or dragged is pressable where it is drawn, in every scene of the build list: each touch
/// piece's grab box, each held or pinched object's box and each pointer piece's colliders must cover at least
/// <see cref="MinCover"/> of the piece's drawn picture, and reach past the picture on any side by no more than
/// half the picture's own size or a fingertip (<see cref="Fingertip"/> world units, about 6 mm on a phone),
/// whichever is more; a pinched object's box must take two fingertips side by side, so it may reach two.
/// </summary>
public class GrabAreaTests : GameTest
{
    public const float MinCover = 0.6f;
    public const float Fingertip = 0.4f;

    // Classes whose x1, y1 are not a grab box.
    static readonly Dictionary<string, string> NotGrabBoxes = new()
    {
        ["LeveF28"] = "x1, y1 hold the swiped piece's last position",
    };

    internal readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public Vector2 Size => Max - Min;
        public float Area => MathF.Max(0, Size.X) * MathF.Max(0, Size.Y);
        public static Box Around(Vector2 c, Vector2 half) => new(c - half, c + half);
        public Box Union(Box o) => new(Vector2.Min(Min, o.Min), Vector2.Max(Max, o.Max));
        public Box Intersect(Box o) => new(Vector2.Max(Min, o.Min), Vector2.Min(Max, o.Max));
        public Box Grown(Vector2 by) => new(Min - by, Max + by);
        public bool Within(Box o) => Min.X >= o.Min.X - 1e-4f && Min.Y >= o.Min.Y - 1e-4f && Max.X <= o.Max.X + 1e-4f && Max.Y <= o.Max.Y + 1e-4f;
        public override string ToString() => FormattableString.Invariant($"[{Min.X:0.##},{Min.Y:0.##} .. {Max.X:0.##},{Max.Y:0.##}]");
    }

    static Vector2 Xy(Vector3 v) => new(v.X, v.Y);

    // The picture an object shows: its own sprite, else the sprites of its active children.
    internal static Box? Drawn(SceneObject o)
    {
        Box? own = SpriteBox(o);
        if (own != null) return own;
        Box? all = null;
        foreach (var c in o.Children)
            if (c.ActiveSelf && SpriteBox(c) is { } b) all = all is { } a ? a.Union(b) : b;
        return all;
    }

    static Box? SpriteBox(SceneObject o)
    {
        if (o.GetComponent<SpriteRenderer>() is not { } s || (s.Sprite == null && s.Label == null)) return null;
        var scale = o.Transform.LossyScale;
        var half = new Vector2(MathF.Abs(s.Size.X * scale.X), MathF.Abs(s.Size.Y * scale.Y)) / 2;
        return Box.Around(Xy(o.Transform.Position), half);
    }

    static Box? ColliderBox(Collider c)
    {
        var t = c.Transform;
        var scale = new Vector2(MathF.Abs(t.LossyScale.X), MathF.Abs(t.LossyScale.Y));
        var centre = Xy(t.TransformPoint(new Vector3(c.Offset, 0)));
        return c switch
        {
            BoxCollider b => Box.Around(centre, b.Size * scale / 2),
            CircleCollider r => Box.Around(centre, new Vector2(r.Radius * MathF.Max(scale.X, scale.Y))),
            PolygonCollider p when p.Points.Length > 0 => p.Points.Select(q => Xy(t.TransformPoint(new Vector3(q + c.Offset, 0))))
                .Select(q => new Box(q, q)).Aggregate((a, b) => a.Union(b)),
            _ => null,
        };
    }

    // The grab box of a behaviour that carries half-extents x1, y1 around its own object (touch pieces, held,
    // pinched and pressed objects), or null.
    internal static Box? GrabBox(Behaviour b)
    {
        var t = b.GetType();
        var fx = t.GetField("x1", BindingFlags.Public | BindingFlags.Instance);
        var fy = t.GetField("y1", BindingFlags.Public | BindingFlags.Instance);
        if (fx?.FieldType != typeof(float) || fy?.FieldType != typeof(float) || NotGrabBoxes.ContainsKey(t.Name)) return null;
        return Box.Around(Xy(b.Transform.Position), new Vector2((float)fx.GetValue(b)!, (float)fy.GetValue(b)!));
    }

    internal static Box? HitBox(Behaviour b)
    {
        if (!HearsPointer(b.GetType())) return null;
        Box? all = null;
        var colliders = new List<Collider>();
        b.Owner.GetComponents(colliders);
        foreach (var c in colliders)
            if (c.Enabled && ColliderBox(c) is { } x) all = all is { } a ? a.Union(x) : x;
        return all;
    }

    // Pressed or dragged by the world pointer: the class answers one of its calls.
    static bool HearsPointer(Type t) => new[] { "OnPointerPress", "OnPointerDrag", "OnPointerRelease" }
        .Any(m => t.GetMethod(m, BindingFlags.NonPublic | BindingFlags.Instance)!.DeclaringType != typeof(Behaviour));

    // Grown or shrunk by a pinch of two fingers (the pinch's speed is a field of every such script).
    static bool Pinched(Behaviour b) => b.GetType().GetField("zoomModifierSpeed", BindingFlags.Public | BindingFlags.Instance) != null;

    static IEnumerable<string> Faults(Engine.Headless.HeadlessHost h, string scene)
    {
        foreach (var c in h.Engine.Lifecycle.Components)
        {
            if (c is not Behaviour b || b.Destroyed) continue;
            var grab = GrabBox(b) ?? HitBox(b);
            // An empty box is a piece no touch may pick up (level 6's mouse, too scared to move): nothing to press.
            if (grab is not { } g || g.Area <= 0 || Drawn(b.Owner) is not { } d || d.Area <= 0) continue;
            float cover = g.Intersect(d).Area / d.Area;
            float fingers = Pinched(b) ? 2 * Fingertip : Fingertip;
            var allowance = Vector2.Max(d.Size / 2, new Vector2(fingers));
            bool reaches = !g.Within(d.Grown(allowance));
            if (cover < MinCover || reaches)
                yield return FormattableString.Invariant($"{scene}/{b.Owner.Name} {b.GetType().Name}: grab {g} drawn {d} covers {cover:P0}{(reaches ? ", reaches far past" : "")}");
        }
    }

    [Fact]
    public void Every_piece_is_pressable_where_it_is_drawn_and_not_far_past_it()
    {
        var h = NewHost(Real);
        var faults = new List<string>();
        for (int i = 0; i < Real.Count; i++)
        {
            h.Engine.LoadNow(i);
            h.Frame();
            faults.AddRange(Faults(h, h.SceneName));
        }
        Assert.True(faults.Count == 0, faults.Count + " pieces:\n" + string.Join("\n", faults));
    }
}
