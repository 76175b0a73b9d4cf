using Engine.Input;
using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.Hard;

/// <summary>
/// q level 4's slider: it moves only sideways, and only when the grab began more than 1.6 right of its centre
/// (its right end), so the scene must give it a box wider than that. It tells the level nothing; the answer
/// buttons on <see cref="ruleq4a1"/> decide alone.
/// </summary>
public sealed class ruleq4 : Behaviour
{
    public const float HandleOffset = 1.6f;

    public static ruleq4? instance;

    float dentaX;
    Body? rb;
    /// <summary>The grab box's half width and height round the centre (the scene widens it to the handle); the speed is unused.</summary>
    public float y1 = 1.5f, x1 = 0.3f, moveSpeed = 10f;
    /// <summary>Held: the current touch began in the grab box.</summary>
    public bool hln;

    /// <summary>Armed: the current grab began at the handle.</summary>
    public bool kt1;

    protected override void OnWake() => InstanceSlot.Claim(ref instance, this);

    protected override void OnStart() => rb = GetComponent<Body>();

    protected override void OnFrame()
    {
        if (Input.TouchCount == 0) return;
        var t = TouchSteps.TouchPoint(Engine);
        if (TouchSteps.GrabBox(t, Transform.Position, x1, y1)) hln = true;
        if (!hln) return;
        switch (Input.GetTouch(0).Phase)
        {
            case TouchPhase.Ended or TouchPhase.Cancelled:
                if (rb != null) rb.Velocity = Vector2.Zero;
                hln = false;
                kt1 = false;
                break;
            case TouchPhase.Began:
                dentaX = t.X - Transform.Position.X;
                kt1 = dentaX > HandleOffset;
                break;
            case TouchPhase.Moved:
                if (kt1 && rb != null) rb.MovePosition(new Vector2(t.X - dentaX, rb.Position.Y));
                break;
        }
    }
}
