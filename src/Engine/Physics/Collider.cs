using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// A 2D shape on an object. It follows the object's transform, scale included, and belongs to the nearest
/// <see cref="Body"/> on its object or an ancestor; with none it is a static collider of its own.
/// See <see cref="PhysicsWorld"/> for how contacts are decided.
/// </summary>
public abstract class Collider : Component
{
    Vector2 offset;

    public bool Enabled { get; set; } = true;
    /// <summary>A trigger reports overlaps and never pushes; settable at run time (applied at the next step).</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Shifts the shape in the object's local units.</summary>
    public Vector2 Offset { get => offset; set { offset = value; ShapeChanged(); } }

    /// <summary>The body this collider moves with (resolved at each physics step); null for a static collider.</summary>
    public Body? AttachedBody => sim.Body;

    /// <summary>
    /// The outline in the object's local units: a circle gives its centre and a radius, a box or polygon its
    /// points (radius 0).
    /// </summary>
    internal abstract void LocalOutline(List<Vector2> into, out float radius);

    /// <summary>Bumped by every property that changes the outline, so the world rebuilds the shape.</summary>
    internal int ShapeVersion;
    protected void ShapeChanged() => ShapeVersion++;

    internal ColliderSim sim = new();

    internal override void Attached() => Engine.Physics.Register(this);
    internal override void Detached() => Engine.Physics.Unregister(this);
    internal override void ResetForClone() => sim = new ColliderSim();
}
