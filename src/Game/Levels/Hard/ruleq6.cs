using System.Numerics;
using Engine.Animation;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;

namespace Game.Levels.Hard;

/// <summary>
/// q level 6: a piece that follows the finger up and down once it is more than about 0.59 away, and locks for good
/// when it enters the "cct" zone. <see cref="xuong"/> drops the body <see cref="rb2"/>; its landing on the piece
/// ("mekko") wins while the piece is in the zone and otherwise fails once and reloads.
/// </summary>
public sealed class ruleq6() : OutcomeScript(QCards.Drop)
{
    public const float DeadZoneSquared = 0.35f, DropGravity = 4f;

    Vector3 touchPosition, direction;
    Body? rb;
    public float y1 = 0.3f, x1 = 0.6f, moveSpeed = 15f;
    public bool hln;
    bool checkk;
    public Body? rb2;
    public Animator? anim;
    bool ss = true;
    public bool kt1, kt2;
    bool che = true;

    protected override void OnStart() => rb = GetComponent<Body>();

    protected override void OnFrame()
    {
        // The whole drive sits behind the touch gate: once locked in the zone, a finger still down must not
        // pull the piece back out towards its last point.
        if (!ss) return;
        if (Input.TouchCount > 0)
        {
            var t = TouchSteps.TouchPoint(Engine);
            touchPosition = new Vector3(t, 0);
            if (TouchSteps.GrabBox(t, Transform.Position, x1, y1)) hln = true;
        }
        if (hln)
        {
            direction = touchPosition - Transform.Position;
            if (direction.LengthSquared() > DeadZoneSquared) checkk = true;
            if (checkk) SetVelocity(new Vector2(0, direction.Y * moveSpeed));
        }
        if (TouchSteps.FirstTouchEnded(Input))
        {
            SetVelocity(Vector2.Zero);
            hln = false;
            checkk = false;
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!TagZone.Matches(other.Owner.Tag, "cct")) return;
        ss = false;
        kt1 = true;
        SetVelocity(Vector2.Zero);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (TagZone.Matches(other.Owner.Tag, "cct")) kt1 = false;
    }

    protected override void OnCollisionBegin(Collision collision)
    {
        if (!kt2 || !TagZone.Matches(collision.OtherTag, "mekko")) return;
        if (kt1)
        {
            StartWin();
            return;
        }
        if (!che) return;
        if (anim != null)
        {
            anim.Enabled = true;
            anim.SetBool("6", true);
        }
        che = false;
        StartWrong();
    }

    public void xuong()
    {
        if (rb2 != null) rb2.GravityScale = DropGravity;
        kt2 = true;
    }

    void SetVelocity(Vector2 v)
    {
        if (rb != null) rb.Velocity = v;
    }
}
