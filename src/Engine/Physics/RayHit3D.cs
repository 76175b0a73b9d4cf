using System.Numerics;

namespace Engine.Physics;

/// <summary>A 3D ray's hit on a collider taken as a flat shape at its object's z.</summary>
public readonly record struct RayHit3D(Collider Collider, Vector3 Point, float Distance);
