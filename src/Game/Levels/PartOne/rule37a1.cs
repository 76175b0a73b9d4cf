using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.PartOne;

/// <summary>Level 37's second trigger: a "co" leaving it switches <see cref="thiss"/> off.</summary>
public sealed class rule37a1 : Behaviour
{
    public SceneObject? thiss;

    protected override void OnTriggerEnd(Collider other)
    {
        if (TagZone.Matches(other.Owner.Tag, "co")) thiss?.SetActive(false);
    }
}
