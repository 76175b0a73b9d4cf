using Engine.Input;
using Engine.Physics;

namespace Game.Pieces;

/// <summary>
/// The touch-following piece every piece class is made of: picked up when the first touch lies in its grab box,
/// it follows that touch with its drive until the touch ends, while no other member of its set is held. The
/// classes differ only in their <see cref="PieceSpec"/>, their set and a few hooks for level logic.
/// </summary>
public abstract class TouchPiece : Behaviour
{
    public float x1, y1, moveSpeed;
    public bool hln;

    /// <summary>The frame in which a hold last ended: its set counts it as held through that frame, so a member
    /// lying under the lifting finger is not grabbed and dropped along with it.</summary>
    public long ReleasedFrame { get; private set; } = -1;

    protected Body? rb;
    protected Vector3 touchPosition, direction;
    protected float dentaX, dentaY;

    /// <summary>Start position, for the classes that return to it (the scripts' <c>vitridau</c>, <c>vtbandau</c>, <c>bandau</c>).</summary>
    protected Vector3 vitridau;

    /// <summary>Frozen for good by the freeze tag: all touch handling is skipped.</summary>
    bool tt;

    protected TouchPiece(PieceSpec spec, PieceSet set)
    {
        Spec = spec;
        Set = set;
        x1 = spec.X1;
        y1 = spec.Y1;
        moveSpeed = spec.Speed;
    }

    public PieceSpec Spec { get; }
    public PieceSet Set { get; }
    public Body? Rigidbody => rb;
    public bool Frozen => tt;

    protected override void OnStart()
    {
        rb = GetComponent<Body>();
        vitridau = Spec.Return switch
        {
            StartReturn.ObjectOnRelease => Transform.Position,
            StartReturn.BodyOnRelease or StartReturn.BodyOnTag => rb != null ? new Vector3(rb.Position, 0) : Transform.Position,
            _ => Vector3.Zero,
        };
    }

    protected override void OnFrame()
    {
        if (Spec.Drive == PieceDrive.Velocity) VelocityFrame();
        else OffsetFrame();
    }

    void VelocityFrame()
    {
        // A piece resting on its start is held still even while another member is held.
        if (Spec.Return == StartReturn.ObjectOnRelease && Vector3.DistanceSquared(Transform.Position, vitridau) < 1e-10f)
            SetVelocity(Vector2.Zero);
        if (Set.OtherHeld(this)) return;
        if (Input.TouchCount == 0 || tt || !TouchGate()) return;
        var t = TouchSteps.TouchPoint(Engine);
        touchPosition = new Vector3(t, 0);
        GrabBox(t);
        if (hln && rb != null) direction = TouchSteps.VelocityDrive(rb, touchPosition, Transform.Position, moveSpeed);
        if (TouchSteps.FirstTouchEnded(Input)) Release();
    }

    void OffsetFrame()
    {
        if (Set.OtherHeld(this) || Input.TouchCount == 0 || !TouchGate()) return;
        var t = TouchSteps.TouchPoint(Engine);
        GrabBox(t);
        if (!hln) return;
        switch (Input.GetTouch(0).Phase)
        {
            case TouchPhase.Ended or TouchPhase.Cancelled:
                Release();
                break;
            case TouchPhase.Moved:
                rb?.MovePosition(new Vector2(t.X - dentaX, t.Y - dentaY));
                break;
            case TouchPhase.Began:
                var p = Transform.Position;
                dentaX = t.X - p.X;
                dentaY = t.Y - p.Y;
                GrabBegan();
                break;
        }
    }

    /// <summary><c>GrabBox</c> around the object's position; a failed test never clears the flag.</summary>
    void GrabBox(Vector2 t)
    {
        if (TouchSteps.GrabBox(t, Transform.Position, x1, y1)) hln = true;
    }

    /// <summary><c>EndRelease</c> and the class's release extras; reached whether or not this piece was held (velocity drive).</summary>
    void Release()
    {
        bool wasHeld = hln;
        if (wasHeld) ReleasedFrame = Time.FrameCount;
        SetVelocity(Vector2.Zero);
        hln = false;
        if (Spec.Return == StartReturn.ObjectOnRelease) Transform.Position = vitridau;
        else if (Spec.Return == StartReturn.BodyOnRelease && rb != null) rb.Position = new Vector2(vitridau.X, vitridau.Y);
        Released(wasHeld);
    }

    protected void SetVelocity(Vector2 v)
    {
        if (rb != null) rb.Velocity = v;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var tag = other.Owner.Tag;
        if (Spec.FreezeTag != null && tag == Spec.FreezeTag)
        {
            hln = false;
            tt = true;
        }
        if (Spec.Return == StartReturn.BodyOnTag && tag == Spec.ReturnTag)
        {
            if (rb != null)
            {
                rb.Position = new Vector2(vitridau.X, vitridau.Y);
                rb.Velocity = Vector2.Zero;
            }
            hln = false;
        }
        Contact(tag);
    }

    /// <summary>False while the class keeps the piece still for a reason of its own (checked after the set test).</summary>
    protected virtual bool TouchGate() => true;

    /// <summary>An offset-drive grab that began inside the box.</summary>
    protected virtual void GrabBegan() { }

    /// <summary>After <c>EndRelease</c>; <paramref name="wasHeld"/> tells whether the piece was held before it.</summary>
    protected virtual void Released(bool wasHeld) { }

    /// <summary>A collider entered the piece's trigger; the tag is compared exactly.</summary>
    protected virtual void Contact(string tag) { }
}
