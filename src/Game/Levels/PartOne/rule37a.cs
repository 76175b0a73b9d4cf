using Engine.Animation;
using Engine.Frame;
using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 37: the zone must hold a "cct" and a "co" at once, after the "mekko" has left it at least once; then
/// the two animators are set and the tick follows 1.6 s later, once.
/// </summary>
public sealed class rule37a() : OutcomeScript(new(W0: 1.6f))
{
    public const float AnimAfter = 0.3f;

    bool kt1, kt2, kt = true, kt3;
    public Animator? anim1, anim2;

    readonly TagZone zone = new();

    protected override void OnWake() => zone
        .OnEnter("cct", () => kt1 = true)
        .OnEnter("co", () => kt3 = true)
        .OnExit("mekko", () => kt2 = true)
        .OnExit("cct", () => kt1 = false)
        .OnExit("co", () => kt3 = false);

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);
    protected override void OnTriggerEnd(Collider other) => zone.Exit(other);

    protected override void OnFrame()
    {
        if (!(kt1 && kt2 && kt && kt3)) return;
        kt = false;
        Run(trg());
        StartWin();
    }

    IEnumerator<Wait> trg()
    {
        yield return Wait.Seconds(AnimAfter);
        anim1?.SetBool("a1", true);
        anim2?.SetBool("a2", true);
    }
}
