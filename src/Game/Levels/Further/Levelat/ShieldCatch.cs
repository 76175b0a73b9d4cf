using Engine.Core;
using Engine.Physics;
using Game.Levels.Frame;

namespace Game.Levels.Further.Levelat;

/// <summary>A shield that catches the flying balls ("quabong") that reach it, so they never get past it.</summary>
public sealed class ShieldCatch : Behaviour
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (TagZone.Matches(other.Owner.Tag, "quabong")) other.Owner.SetActive(false);
    }
}
