using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 64: a velocity-driven touch piece with a tiny grab box (0.1) and gain 15; every exit of a "cct" collider
/// from its trigger starts a win.
/// </summary>
public sealed class rule64a() : OutcomeScript(new OutcomeCard(W0: 1f))
{
    public float y1 = 0.1f, x1 = 0.1f, moveSpeed = 15f;
    public bool hln;
    Vector3 touchPosition, direction;
    Body? rb;

    public Vector3 Direction => direction;

    protected override void OnStart() => rb = GetComponent<Body>();

    protected override void OnFrame()
    {
        if (Input.TouchCount == 0) return;
        var t = TouchSteps.TouchPoint(Engine);
        touchPosition = new Vector3(t, 0);
        if (TouchSteps.GrabBox(t, Transform.Position, x1, y1)) hln = true;
        if (hln && rb != null) direction = TouchSteps.VelocityDrive(rb, touchPosition, Transform.Position, moveSpeed);
        if (TouchSteps.FirstTouchEnded(Input))
        {
            if (rb != null) rb.Velocity = Vector2.Zero;
            hln = false;
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (TagZone.Matches(other.Owner.Tag, "cct")) StartWin();
    }

    public void chooseright() => StartWin();

    public void choosefail() => StartWrong();
}
