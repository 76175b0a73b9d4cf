using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>Level 2's first zone: remembers that the "cct" object has been here.</summary>
public sealed class rule2a : Behaviour
{
    public static rule2a? instance;
    public bool tt;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == "cct") tt = true;
    }
}
