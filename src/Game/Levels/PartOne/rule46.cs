using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 46: answer buttons, and a zone that wins at every "cct" entry; nothing is guarded.</summary>
public sealed class rule46() : OutcomeScript(OutcomeCard.Rule)
{
    readonly TagZone zone = new();

    protected override void OnWake() => zone.OnEnter("cct", StartWin);

    public void chooseright() => StartWin();
    public void choosefail() => StartWrong();

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);
}
