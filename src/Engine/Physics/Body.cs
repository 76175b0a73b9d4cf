using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// A 2D body: its colliders and those of its descendants (up to a nearer body) move with it. Game-side values
/// are the truth between steps; the world pushes changed ones into the simulation before each step and reads
/// the results back after it.
/// </summary>
public sealed class Body : Component
{
    BodyKind kind = BodyKind.Dynamic;
    Vector2 velocity;
    float angularVelocity;
    float mass = 1f;
    bool freezeRotation;

    public BodyKind Kind { get => kind; set { kind = value; sim.Dirty = true; } }

    /// <summary>Kept between steps.</summary>
    public Vector2 Velocity { get => velocity; set { velocity = value; sim.VelocityDirty = true; } }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity { get => angularVelocity; set { angularVelocity = value; sim.VelocityDirty = true; } }

    /// <summary>Multiplies gravity (0, −9.81).</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>Never zero or below: a massless dynamic body cannot be integrated, so such values are raised to <see cref="MinMass"/>.</summary>
    public float Mass
    {
        get => mass;
        set { mass = value > MinMass ? value : MinMass; sim.Dirty = true; }
    }

    public const float MinMass = 1e-4f;

    public bool FreezeRotation { get => freezeRotation; set { freezeRotation = value; sim.Dirty = true; } }

    /// <summary>Off: the body and its colliders take no part in the simulation (no motion, no contacts, no presses).</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>The body's position; setting it moves the object at once, and the simulation at the next step.</summary>
    public Vector2 Position
    {
        get { var p = Transform.Position; return new Vector2(p.X, p.Y); }
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    internal Vector2? pendingMove;

    /// <summary>Moves the body to this point during the next physics step (pushing what is in the way).</summary>
    public void MovePosition(Vector2 target) => pendingMove = target;

    internal BodySim sim = new();

    /// <summary>Results of a step, written without marking them as changed by game code.</summary>
    internal void ReadBack(Vector2 v, float degreesPerSecond)
    {
        velocity = v;
        angularVelocity = degreesPerSecond;
    }

    internal override void Attached() => Engine.Physics.Register(this);
    internal override void Detached() => Engine.Physics.Unregister(this);
    internal override void ResetForClone()
    {
        sim = new BodySim();
        pendingMove = null;
    }
}
