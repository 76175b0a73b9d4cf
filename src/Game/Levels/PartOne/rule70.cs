using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 70: in frames with exactly three touches, touches 0 and 1 on the two bodies (either way round) count the
/// hold, and touch 2 inside the wide box drags the object; the first such frame with the hold counted wins once.
/// The hold ends only when touch 0 ends in a three-touch frame, so lifting another finger keeps it.
/// </summary>
public sealed class rule70() : OutcomeScript(Card70)
{
    public const float Gain = 15f;
    static readonly OutcomeCard Card70 = new(W0: 0.55f);

    public static rule70? instance;
    public bool hln;
    public float y1 = 0.3f, x1 = 0.3f, y11 = 1.3f, x11 = 1.3f;
    public Body? rb1, rb2;
    public bool check1;
    Body? rb;
    Vector3 touchposition, direction;
    bool checkk = true;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnStart() => rb = GetComponent<Body>();

    protected override void OnFrame()
    {
        if (Input.TouchCount != 3 || rb1 == null || rb2 == null) return;
        var t0 = TouchSteps.TouchPoint(Engine, 0);
        var t1 = TouchSteps.TouchPoint(Engine, 1);
        Vector3 p1 = new(rb1.Position, 0), p2 = new(rb2.Position, 0);
        if ((TouchSteps.GrabBox(t0, p2, x1, y1) && TouchSteps.GrabBox(t1, p1, x1, y1))
            || (TouchSteps.GrabBox(t0, p1, x1, y1) && TouchSteps.GrabBox(t1, p2, x1, y1)))
            hln = true;
        if (hln) check1 = true;
        if (TouchSteps.FirstTouchEnded(Input)) check1 = hln = false;

        touchposition = new Vector3(TouchSteps.TouchPoint(Engine, 2), 0);
        if (!TouchSteps.GrabBox(new Vector2(touchposition.X, touchposition.Y), Transform.Position, x11, y11)) return;
        direction = touchposition - Transform.Position;
        if (rb != null) rb.Velocity = new Vector2(direction.X, direction.Y) * Gain;
        if (check1 && checkk)
        {
            checkk = false;
            StartWin();
        }
    }

    public void chooseright()
    {
        if (check1) StartWin();
        else StartWrong();
    }

    public void choosefail() => StartWrong();
}
