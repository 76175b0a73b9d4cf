using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Engine.Physics;

/// <summary>The world's bookkeeping for one <see cref="Collider"/>: where its shape lives in the simulation.</summary>
internal sealed class ColliderSim
{
    public int Id;
    public bool Registered, Participating;
    /// <summary>The body it moves with, or null when it is static.</summary>
    public Body? Body;
    /// <summary>A static collider's own simulation body, placed at its object.</summary>
    public AetherBody? Anchor;
    public readonly List<Fixture> Fixtures = new();
    public int SyncedVersion = -1, SyncedShapeVersion = -1;
    public bool AppliedTrigger;
    /// <summary>The outline in the frame of the simulation body it is on, as last built; compared to skip rebuilds.</summary>
    public Vector2[] Key = new Vector2[8];
    public int KeyCount = -1;
    public float KeyRadius;
    /// <summary>No area (e.g. scaled to zero): it takes no part until it has one again.</summary>
    public bool Degenerate;

    public AetherBody? Host => Body?.sim.Aether ?? Anchor;
}
