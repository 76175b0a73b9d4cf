using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.PartOne;

/// <summary>Level 2's second zone: the "cct" object wins here once it has been to the first zone; unguarded.</summary>
public sealed class rule2a1() : OutcomeScript(new(W0: 0.2f, W1: 2f))
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == "cct" && rule2a.instance is { tt: true })
            StartWin();
    }
}
