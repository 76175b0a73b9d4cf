using Engine.Physics;

namespace Game.Levels.Easy.Themed;

/// <summary>
/// Scene aid: a prop the collector takes away on touching it, so each prop counts once. Removal waits for the end
/// of the frame, so the collector still sees the contact.
/// </summary>
public sealed class PickUp : Behaviour
{
    public string by = "cct";

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == by) Destroy(Owner);
    }
}
