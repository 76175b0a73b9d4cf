using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.Levelat;

/// <summary>A shield that catches the flying balls ("quabong") that reach it, so they never get past it.</summary>
public sealed class ShieldCatch : Behaviour
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (TagZone.Matches(other.Owner.Tag, "quabong")) other.Owner.SetActive(false);
    }
}
