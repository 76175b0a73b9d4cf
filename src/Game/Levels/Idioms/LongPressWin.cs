using Engine.Physics;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.Idioms;

/// <summary>
/// A long press on the script's own object that wins once: the first frame the hold passes its threshold it
/// switches <see cref="Shown"/> on and starts the win. The object does not follow the finger. A level that pauses
/// the hold while something else is held overrides <see cref="Paused"/>.
/// </summary>
public abstract class LongPressWin(OutcomeCard card, float threshold) : OutcomeScript(card)
{
    public float y1 = 0.5f, x1 = 0.5f;
    Body? rb;
    bool check = true;
    readonly HoldTimer hold = new(threshold);

    public bool hln => hold.hln;
    public float HeldSeconds => hold.dem;

    /// <summary>The object switched on at the win.</summary>
    protected abstract SceneObject? Shown { get; }

    /// <summary>True in a frame where the hold neither counts nor resets.</summary>
    protected virtual bool Paused => false;

    protected override void OnStart()
    {
        rb = GetComponent<Body>();
        (hold.x1, hold.y1) = (x1, y1);
    }

    protected override void OnFrame()
    {
        if (Paused)
        {
            // The pause stops the timer, not the end of the press: a hold whose finger lifts while paused would
            // otherwise stay held with no finger down and win on its own.
            if (TouchSteps.FirstTouchEnded(Input)) Release();
            return;
        }
        if (!hold.Frame(Engine, Transform.Position, rb) || !check) return;
        check = false;
        Shown?.SetActive(true);
        StartWin();
    }

    void Release()
    {
        if (rb != null) rb.Velocity = System.Numerics.Vector2.Zero;
        hold.hln = false;
    }
}
