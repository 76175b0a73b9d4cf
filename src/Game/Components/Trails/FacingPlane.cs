namespace Game.Components.Trails;

/// <summary>A plane through a point, facing the camera (its normal the opposite of the camera's forward direction).</summary>
public readonly record struct FacingPlane(Vector3 Normal, Vector3 Point)
{
    public static FacingPlane Through(Vector3 point, Camera camera) => new(-camera.Forward, point);

    /// <summary>Where a ray meets the plane; null when it runs parallel to it or the plane lies behind it.</summary>
    public Vector3? Hit(Ray ray)
    {
        float denom = Vector3.Dot(ray.Direction, Normal);
        if (MathF.Abs(denom) < 1e-6f) return null;
        float t = Vector3.Dot(Point - ray.Origin, Normal) / denom;
        return t < 0 ? null : ray.At(t);
    }
}
