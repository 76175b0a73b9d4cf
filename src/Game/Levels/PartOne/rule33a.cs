using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 33: every "mekko" entering the zone starts the win.</summary>
public sealed class rule33a() : OutcomeScript(OutcomeCard.Rule)
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (TagZone.Matches(other.Owner.Tag, "mekko"))
            StartWin();
    }
}
