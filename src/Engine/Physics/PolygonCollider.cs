using System.Numerics;

namespace Engine.Physics;

public sealed class PolygonCollider : Collider
{
    Vector2[] points = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };

    /// <summary>
    /// Outline in local units. The collider uses its convex hull; assign a new array to change it (changes inside
    /// the array are not noticed).
    /// </summary>
    public Vector2[] Points { get => points; set { points = value ?? Array.Empty<Vector2>(); ShapeChanged(); } }

    internal override void LocalOutline(List<Vector2> into, out float radius)
    {
        radius = 0;
        var o = Offset;
        foreach (var p in points) into.Add(p + o);
    }
}
