using Engine.Physics;
using Engine.UI;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 76's zone: a "cct" collider entering it sets the counter to 33, hides <see cref="textne"/> and wins.</summary>
public sealed class rule76a1() : OutcomeScript(Card76a1)
{
    static readonly OutcomeCard Card76a1 = new(W0: 0.7f);
    public Text? textne;
    readonly TagZone zone = new();

    protected override void OnWake() => zone.OnEnter("cct", Reached);

    void Reached()
    {
        if (rule76a.instance is { } counter && InstanceSlot.IsLiveIn(counter, Engine)) counter.dem = rule76a.Target;
        StartWin();
        if (textne != null) textne.Enabled = false;
    }

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);
}
