using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>A 2D body: its colliders and those of its descendants move with it.</summary>
public sealed class Body : Component
{
    public BodyKind Kind { get; set; } = BodyKind.Dynamic;
    /// <summary>Kept between steps.</summary>
    public Vector2 Velocity { get; set; }
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }
    /// <summary>Multiplies gravity (0, −9.81).</summary>
    public float GravityScale { get; set; } = 1f;
    public float Mass { get; set; } = 1f;
    public bool FreezeRotation { get; set; }
    public bool Simulated { get; set; } = true;

    /// <summary>The body's position; setting it moves the object at once.</summary>
    public Vector2 Position
    {
        get { var p = Transform.Position; return new Vector2(p.X, p.Y); }
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    internal Vector2? pendingMove;

    /// <summary>Moves the body to this point during the next physics step.</summary>
    public void MovePosition(Vector2 target) => pendingMove = target;
}
