using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>A force applied to the body of its object (or nearest ancestor) every physics step while enabled.</summary>
public sealed class ConstantForce : Component
{
    public Vector2 Force { get; set; }
    public bool Enabled { get; set; } = true;

    internal override void Attached() => Engine.Physics.Register(this);
    internal override void Detached() => Engine.Physics.Unregister(this);
}
