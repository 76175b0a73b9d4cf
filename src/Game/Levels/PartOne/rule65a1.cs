using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.PartOne;

/// <summary>Level 65's first object: <see cref="check"/> follows its last entry into or exit from a "cct" zone.</summary>
public sealed class rule65a1 : Behaviour
{
    public static rule65a1? instance;
    public bool check;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnTriggerBegin(Collider other) => rule65a2.Follow(ref check, other, true);

    protected override void OnTriggerEnd(Collider other) => rule65a2.Follow(ref check, other, false);
}
