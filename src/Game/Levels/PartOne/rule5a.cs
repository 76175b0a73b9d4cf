using Engine.Animation;
using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>Level 5's first zone: a "kester" entry starts its animation and, 3 s later, lets the level be won.</summary>
public sealed class rule5a : Behaviour
{
    public bool kt;
    public static rule5a? instance;
    public Animator? anim;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != "kester") return;
        anim?.SetBool("tannuoc", true);
        After(3f, () => kt = true);
    }
}
