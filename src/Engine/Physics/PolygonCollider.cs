using System.Numerics;

namespace Engine.Physics;

public sealed class PolygonCollider : Collider
{
    /// <summary>Convex outline in local units, counter-clockwise.</summary>
    public Vector2[] Points { get; set; } = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };
}
