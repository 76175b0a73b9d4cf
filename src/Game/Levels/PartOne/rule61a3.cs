using Engine;
using Engine.Animation;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 61's object grown by pinching: any step applies while its x scale is at most 0.738 and none above, so it
/// stops one step past that; from an x scale of 0.7 it counts as grown for good, and grown while it lies in a
/// "cct" zone it swaps itself for <see cref="cb"/> and wins once. It gives way while either drag piece is held.
/// </summary>
public sealed class rule61a3() : OutcomeScript(Card61)
{
    public const float StepCeiling = 0.738f, Grown = 0.7f;
    static readonly OutcomeCard Card61 = new(W0: 2f, W1: 1.7f);

    public static rule61a3? instance;
    public float y1 = 1f, x1 = 1f;
    public SceneObject? cb;
    public SpriteRenderer? spcb;
    public Animator? animcb;
    /// <summary>Grown: the x scale has reached <see cref="Grown"/>.</summary>
    public bool kt;
    public float zoomModifierSpeed = 0.1f;
    Transform? transf;
    bool kt1, check = true;
    readonly PinchScale pinch = new() { Gate = (s, _) => StepGate(s) };
    readonly TagZone zone = new();

    public bool hln => pinch.hln;

    public static bool StepGate(float scale) => scale <= StepCeiling;

    public static bool IsGrown(float scale) => scale >= Grown;

    /// <summary>Whether the registered object of this engine is held by a pinch.</summary>
    public static bool HeldIn(GameEngine e) => instance is { } o && InstanceSlot.IsLiveIn(o, e) && o.hln;

    protected override void OnWake()
    {
        InstanceSlot.Claim(ref instance, this);
        zone.OnEnter("cct", () => kt1 = true).OnExit("cct", () => kt1 = false);
    }

    protected override void OnStart()
    {
        transf = Transform;
        (pinch.x1, pinch.y1, pinch.zoomModifierSpeed) = (x1, y1, zoomModifierSpeed);
    }

    protected override void OnFrame()
    {
        if (kt1 && kt && check)
        {
            check = false;
            cb?.SetActive(true);
            if (spcb != null) spcb.Enabled = false;
            animcb?.SetBool("cb", true);
            StartWin();
        }
        if (Held(rule61a1.instance) || Held(rule61a2.instance) || Input.TouchCount != 2 || transf == null) return;
        pinch.Frame(Engine, transf);
        if (IsGrown(transf.LocalScale.X)) kt = true;
    }

    bool Held(TouchPiece? p) => p != null && InstanceSlot.IsLiveIn(p, Engine) && p.hln;

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);

    protected override void OnTriggerEnd(Collider other) => zone.Exit(other);
}
