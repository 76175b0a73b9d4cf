using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>A force applied to the object's body every physics step while enabled.</summary>
public sealed class ConstantForce : Component
{
    public Vector2 Force { get; set; }
    public bool Enabled { get; set; } = true;
}
