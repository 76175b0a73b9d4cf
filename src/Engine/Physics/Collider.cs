using Engine.Core;

namespace Engine.Physics;

/// <summary>A 2D shape on an object; see the physics world for how contacts are decided.</summary>
public abstract class Collider : Component
{
    public bool Enabled { get; set; } = true;
    public bool IsTrigger { get; set; }
    public System.Numerics.Vector2 Offset { get; set; }
}
