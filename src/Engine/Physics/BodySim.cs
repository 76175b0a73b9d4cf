using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Engine.Physics;

/// <summary>The world's bookkeeping for one <see cref="Body"/>.</summary>
internal sealed class BodySim
{
    public AetherBody? Aether;
    public bool Registered, Participating;
    /// <summary>Transform version last pushed or written back; any other value means game code moved it.</summary>
    public int SyncedVersion = -1;
    /// <summary>Kind, mass, frozen rotation or the set of shapes changed: reapply type and mass before the next step.</summary>
    public bool Dirty = true;
    public bool VelocityDirty = true;
    /// <summary>Set for the step that carries out a pending move; the body's own velocity comes back after it.</summary>
    public bool Moving;
    public System.Numerics.Vector2 VelocityBeforeMove;
    public float AngularBeforeMove;
    public float WrittenAngle;
}
