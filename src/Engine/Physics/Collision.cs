using Engine.Core;

namespace Engine.Physics;

/// <summary>What a collision event tells a behaviour: the other collider and its object.</summary>
public sealed class Collision
{
    public Collision(Collider other, Collider own)
    {
        Other = other;
        Own = own;
    }

    public Collider Other { get; }
    public Collider Own { get; }
    public SceneObject OtherObject => Other.Owner;
    public string OtherTag => Other.Owner.Tag;
}
