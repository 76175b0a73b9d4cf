using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 72's object to copy: a long press (1.5 s) shows its <see cref="t50"/>, which holds the copy button;
/// <see cref="paste"/> reveals the copy and wins. The touch test gives way while the target is held.
/// </summary>
public sealed class rule72() : OutcomeScript(Card72)
{
    public const float HoldSeconds = 1.5f;
    static readonly OutcomeCard Card72 = new(W0: 1.1f);

    public static rule72? instance;
    /// <summary>The grab box: half its width (x1) and half its height (y1) around the object, in world units.</summary>
    public float y1 = 0.5f, x1 = 0.5f;
    public SceneObject? t50, cuoicung;
    public bool checkk;
    Body? rb;
    readonly HoldTimer hold = new(HoldSeconds);

    public bool hln => hold.hln;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnStart()
    {
        rb = GetComponent<Body>();
        (hold.x1, hold.y1) = (x1, y1);
    }

    protected override void OnFrame()
    {
        bool targetHeld = rule72a.instance is { } a && InstanceSlot.IsLiveIn(a, Engine) && a.hln;
        if (hold.Frame(Engine, Transform.Position, rb, !targetHeld)) t50?.SetActive(true);
    }

    public void copy() => checkk = true;

    public void paste()
    {
        cuoicung?.SetActive(true);
        StartWin();
    }
}
