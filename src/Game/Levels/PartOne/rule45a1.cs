using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.PartOne;

/// <summary>Level 45's kill zone: an object tagged "cct" that enters its trigger is destroyed.</summary>
public sealed class rule45a1 : Behaviour
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (TagZone.Matches(other.Owner.Tag, "cct")) Destroy(other.Owner);
    }
}
