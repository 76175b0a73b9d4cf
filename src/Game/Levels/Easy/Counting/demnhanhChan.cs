using Engine.Physics;

namespace Game.Levels.Easy.Counting;

/// <summary>Stops pushing its object once it runs into a blocker tagged "vatchan".</summary>
public sealed class demnhanhChan : Behaviour
{
    public const string BlockerTag = "vatchan";

    public ConstantForce? tt;
    public Body? rb;

    protected override void OnStart() => rb = Owner.GetComponent<Body>();

    protected override void OnCollisionBegin(Collision c)
    {
        if (c.OtherTag == BlockerTag && tt != null) tt.Enabled = false;
    }
}
