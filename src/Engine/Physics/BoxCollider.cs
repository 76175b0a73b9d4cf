using System.Numerics;

namespace Engine.Physics;

public sealed class BoxCollider : Collider
{
    Vector2 size = Vector2.One;

    /// <summary>Full width and height in the object's local units (scaled by the transform).</summary>
    public Vector2 Size { get => size; set { size = value; ShapeChanged(); } }

    internal override void LocalOutline(List<Vector2> into, out float radius)
    {
        radius = 0;
        var h = size / 2;
        var o = Offset;
        into.Add(o + new Vector2(-h.X, -h.Y));
        into.Add(o + new Vector2(h.X, -h.Y));
        into.Add(o + new Vector2(h.X, h.Y));
        into.Add(o + new Vector2(-h.X, h.Y));
    }
}
