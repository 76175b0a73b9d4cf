using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>Level 29: "yes" wins only while a "cct" object is inside the zone; "no" is always wrong.</summary>
public sealed class rule29a() : OutcomeScript(OutcomeCard.Rule)
{
    public bool kt;

    readonly TagZone zone = new();

    protected override void OnWake() => zone.OnEnter("cct", () => kt = true).OnExit("cct", () => kt = false);

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);
    protected override void OnTriggerEnd(Collider other) => zone.Exit(other);

    public void checktrue()
    {
        if (kt) StartWin();
        else StartWrong();
    }

    public void checkfalse() => StartWrong();
}
