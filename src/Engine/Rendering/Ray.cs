using System.Numerics;

namespace Engine.Rendering;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane z = <paramref name="z"/>; null when parallel or behind.</summary>
    public Vector3? HitPlaneZ(float z)
    {
        if (MathF.Abs(Direction.Z) < 1e-6f) return null;
        float d = (z - Origin.Z) / Direction.Z;
        return d < 0 ? null : At(d);
    }
}
