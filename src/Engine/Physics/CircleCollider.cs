using System.Numerics;

namespace Engine.Physics;

public sealed class CircleCollider : Collider
{
    float radius = 0.5f;

    /// <summary>Local radius, scaled by the larger of the transform's x and y scale.</summary>
    public float Radius { get => radius; set { radius = value; ShapeChanged(); } }

    internal override void LocalOutline(List<Vector2> into, out float r)
    {
        r = radius;
        into.Add(Offset);
    }
}
