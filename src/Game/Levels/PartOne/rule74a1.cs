using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.PartOne;

/// <summary>Level 74's obstacle: a "mekko" collider entering its trigger reloads the level, at every entry.</summary>
public sealed class rule74a1() : OutcomeScript(rule74a.Card74)
{
    readonly TagZone zone = new();

    protected override void OnWake() => zone.OnEnter("mekko", StartWrong);

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);
}
