using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 50: holding the object for more than 2.7 s shows <see cref="t50"/>; <see cref="copy"/> wins once. The
/// hold's touch test is skipped while the drag piece is held, so one touch never does both.
/// </summary>
public sealed class rule50a() : OutcomeScript(Card50)
{
    public const float HoldSeconds = 2.7f;
    static readonly OutcomeCard Card50 = new(W0: 1.5f, W1: 1.7f);

    public static rule50a? instance;
    /// <summary>The grab box: half its width (x1) and half its height (y1) around the object, in world units.</summary>
    public float y1 = 0.5f, x1 = 0.5f;
    public SceneObject? t50, t51, a1;
    Body? rb;
    bool check = true;
    readonly HoldTimer hold = new(HoldSeconds);

    public bool hln => hold.hln;
    public float HeldSeconds => hold.dem;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnStart()
    {
        rb = GetComponent<Body>();
        hold.x1 = x1;
        hold.y1 = y1;
    }

    protected override void OnFrame()
    {
        bool pieceHeld = rule50a1.instance is { } p && InstanceSlot.IsLiveIn(p, Engine) && p.hln;
        if (hold.Frame(Engine, Transform.Position, rb, gate: !pieceHeld)) t50?.SetActive(true);
    }

    public void copy()
    {
        if (!check) return;
        check = false;
        a1?.SetActive(true);
        t51?.SetActive(true);
        StartWin();
    }
}
