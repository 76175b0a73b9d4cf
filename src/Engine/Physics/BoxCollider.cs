using System.Numerics;

namespace Engine.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>Full width and height in the object's local units (scaled by the transform).</summary>
    public Vector2 Size { get; set; } = Vector2.One;
}
