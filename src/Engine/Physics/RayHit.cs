/*
 * Carries a 2D ray query's nearest hit.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Distance is 0 and Point the origin when the ray starts inside.
/// </summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);
