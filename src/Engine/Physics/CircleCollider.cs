namespace Engine.Physics;

public sealed class CircleCollider : Collider
{
    /// <summary>Local radius, scaled by the larger of the transform's x and y scale.</summary>
    public float Radius { get; set; } = 0.5f;
}
