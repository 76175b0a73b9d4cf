using Engine.Core;
using Engine.Physics;

namespace Sim.Bench;

/// <summary>A trigger zone's behaviour, so trigger events have someone to reach.</summary>
internal sealed class ZoneCounter : Behaviour
{
    public int Inside { get; private set; }

    protected override void OnTriggerBegin(Collider other) => Inside++;
    protected override void OnTriggerEnd(Collider other) => Inside--;
}
