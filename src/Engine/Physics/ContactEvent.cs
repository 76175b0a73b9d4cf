namespace Engine.Physics;

/// <summary>One contact call to make after a step: to the behaviours of <see cref="Self"/>'s objects.</summary>
internal struct ContactEvent
{
    public Collider Self, Other;
    public ContactPhase Phase;
    public bool Trigger;
    public Collision? Collision;
    /// <summary>Order of discovery; breaks ties so the delivery order never depends on the sort.</summary>
    public int Seq;
}
