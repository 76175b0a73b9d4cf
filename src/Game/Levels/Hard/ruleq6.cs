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

    /// <summary>"cct": the zone that locks the piece (the nest's fork); "mekko": the body it catches (the egg).</summary>
    public const string ForkTag = "cct", EggTag = "mekko";

    /// <summary>The animator's flag "6" that breaks what lands badly.</summary>
    public const string CrackFlag = "6";

    Vector3 touchPosition, direction;
    Body? rb;
    /// <summary>The grab box's half width and height round the piece, and how fast it follows the finger.</summary>
    public float y1 = 0.3f, x1 = 0.6f, moveSpeed = 15f;
    /// <summary>Held: the current touch began in the grab box.</summary>
    public bool hln;
    bool checkk; // the finger has left the dead zone, so the piece follows
    public Body? rb2;
    public Animator? anim;
    bool ss = true; // not yet locked in the zone
    /// <summary><see cref="kt1"/>: in the zone; <see cref="kt2"/>: the drop has been made.</summary>
    public bool kt1, kt2;
    bool che = true; // the bad landing has not failed yet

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
        if (!TagZone.Matches(other.Owner.Tag, ForkTag)) return;
        ss = false;
        kt1 = true;
        SetVelocity(Vector2.Zero);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (TagZone.Matches(other.Owner.Tag, ForkTag)) kt1 = false;
    }

    protected override void OnCollisionBegin(Collision collision)
    {
        if (!kt2 || !TagZone.Matches(collision.OtherTag, EggTag)) return;
        if (kt1)
        {
            StartWin();
            return;
        }
        if (!che) return;
        if (anim != null)
        {
            anim.Enabled = true;
            anim.SetBool(CrackFlag, true);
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
