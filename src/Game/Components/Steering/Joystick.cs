using Engine.Physics;

namespace Game.Components.Steering;

/// <summary>
/// The floating on-screen joystick on the primary pointer. A press anchors it (<see cref="pointA"/>) and places
/// knob and ring there; the frame pass records the pointer (<see cref="pointB"/>) while it is held, and every
/// physics step moves <see cref="player"/> by the deflection (clamped to length 1) times <see cref="speed"/>
/// times the step. Frames and steps are not in step: a press and release between two steps moves nothing.
/// Only a press this joystick saw go down steers it: a finger already down when it was switched on, or held
/// through a reload, has no anchor of its own, so it is ignored until it lifts.
/// </summary>
public abstract class Joystick : Behaviour
{
    public Transform? player;
    public float speed;
    public bool touchStart;
    public Vector2 pointA;
    public Vector2 pointB;
    public Transform? circle;
    public Transform? outerCircle;

    // Whether the held pointer went down while this joystick was live; without it the anchor would be stale.
    bool pressSeen;

    protected Joystick(JoystickVariant variant)
    {
        Variant = variant;
        speed = variant.Speed;
    }

    public JoystickVariant Variant { get; protected set; }

    /// <summary>The body whose gravity scale the joystick switches; the stand-alone joystick has none.</summary>
    protected virtual Body? GravityBody => null;

    protected override void OnFrame()
    {
        float k = Variant.Mirror;
        if (Input.PointerDown)
        {
            pressSeen = true;
            pointA = PointerPoint();
            var at = new Vector3(k * pointA.X, k * pointA.Y, 0);
            circle!.Position = at;
            outerCircle!.Position = at;
            // The height test reads the knob after it was placed.
            if (Variant.Show == ShowRule.Always || (Variant.Show == ShowRule.KnobBelowY3 && circle.Position.Y < 3f))
                ShowKnob(true);
        }
        if (!Input.PointerHeld) pressSeen = false;
        if (Input.PointerHeld && pressSeen)
        {
            touchStart = true;
            pointB = PointerPoint();
        }
        else touchStart = false;
    }

    /// <summary>Switched off mid-press, the press is over for this joystick; a later switch-on waits for a new one.</summary>
    protected override void OnDisabled()
    {
        pressSeen = false;
        touchStart = false;
    }

    protected override void OnStep()
    {
        var body = GravityBody;
        if (!touchStart)
        {
            if (Variant.HideWhileIdle) ShowKnob(false);
            if (Variant.IdleGravity is { } g && body != null) body.GravityScale = g;
            return;
        }
        if (body != null) body.GravityScale = 0f;
        var d = Deflection(pointA, pointB);
        float k = Variant.Mirror;
        var move = Variant.MoveXOnly ? new Vector2(d.X, 0) : k * d;
        // The region test reads the knob where the last step (or the press) left it.
        if (!Variant.ActiveBelowY3 || circle!.Position.Y < 3f) moveCharacter(move);
        circle!.Position = Variant.KnobXOnly
            ? new Vector3(pointA.X + d.X, pointA.Y, 0)
            : new Vector3(k * (pointA.X + d.X), k * (pointA.Y + d.Y), 0);
    }

    /// <summary>The offset from the anchor, scaled down to length 1 when longer.</summary>
    public static Vector2 Deflection(Vector2 anchor, Vector2 pointer)
    {
        var d = pointer - anchor;
        float len = d.Length();
        return len > 1f ? d / len : d;
    }

    /// <summary>Translates the player along its own axes; inside a step the frame time is the fixed step.</summary>
    void moveCharacter(Vector2 direction)
    {
        float t = Time.DeltaTime;
        var local = new Vector3(direction.X * speed * t, direction.Y * speed * t, 0);
        player!.Position += Vector3.Transform(local, player.Rotation);
    }

    // Taken at the camera's depth in the original reading; the camera is orthographic, so x and y do not depend on it.
    Vector2 PointerPoint() => PointerWorld.Of(Engine);

    void ShowKnob(bool on)
    {
        if (circle?.Owner.GetComponent<SpriteRenderer>() is { } k) k.Enabled = on;
        if (outerCircle?.Owner.GetComponent<SpriteRenderer>() is { } r) r.Enabled = on;
    }
}
