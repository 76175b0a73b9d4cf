using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 57: a 2.5 s long press on the object swaps <see cref="t51"/> for <see cref="t50"/> and wins once. While
/// any of the pieces so1, so2, so3 is held the hold stands still: no test, no step and no reset, though the end
/// of touch 0 still ends it.
/// </summary>
public sealed class rule57a() : OutcomeScript(Card57)
{
    public const float HoldSeconds = 2.5f;
    static readonly OutcomeCard Card57 = new(W0: 1.5f, W1: 1.7f);

    public float y1 = 0.7f, x1 = 0.7f;
    public SceneObject? t50, t51;
    Body? rb;
    bool check = true;
    readonly HoldTimer hold = new(HoldSeconds, 0.7f, 0.7f);

    public bool hln => hold.hln;
    public float HeldSeconds => hold.dem;

    protected override void OnStart()
    {
        rb = GetComponent<Body>();
        (hold.x1, hold.y1) = (x1, y1);
    }

    protected override void OnFrame()
    {
        if (Held(so1.instance) || Held(so2.instance) || Held(so3.instance))
        {
            // The gate stops the timer, not the end of the press: a hold whose finger lifts over a held piece would
            // otherwise stay held with no finger down and win on its own.
            if (TouchSteps.FirstTouchEnded(Input)) Release();
            return;
        }
        if (!hold.Frame(Engine, Transform.Position, rb) || !check) return;
        check = false;
        t50?.SetActive(true);
        t51?.SetActive(false);
        StartWin();
    }

    void Release()
    {
        if (rb != null) rb.Velocity = System.Numerics.Vector2.Zero;
        hold.hln = false;
    }

    // A piece missing from the scene is simply not held.
    bool Held(TouchPiece? p) => p != null && InstanceSlot.IsLiveIn(p, Engine) && p.hln;
}
