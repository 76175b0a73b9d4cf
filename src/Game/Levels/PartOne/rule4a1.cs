using Engine.Audio;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Pieces;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 4's piece: it follows the finger, and every touch that ends inside its box (a plain tap too) flashes
/// the wrong mark.
/// </summary>
public sealed class rule4a1() : OutcomeScript(new(F1: 1.3f))
{
    /// <summary>The level's own names for the audio source and the mark's clip.</summary>
    public AudioSource? audioSounce { get => audiosut; set => audiosut = value; }
    public AudioClip? fail { get => Ared; set => Ared = value; }
    public Vector3 touchPosition;
    Body? rb;
    public Vector3 direction;
    public float y1 = 0.8f, x1 = 0.7f, moveSpeed = 10f;
    public bool hln;

    protected override void OnStart() => rb = GetComponent<Body>();

    protected override void OnFrame()
    {
        if (Input.TouchCount == 0) return;
        var t = TouchSteps.TouchPoint(Engine);
        touchPosition = new Vector3(t, 0);
        bool ended = TouchSteps.FirstTouchEnded(Input);
        if (TouchSteps.GrabBox(t, Transform.Position, x1, y1))
        {
            hln = true;
            if (ended) MarkFlash.ShowNow(this, Card, red, audiosut, Ared);
        }
        if (hln && rb != null) direction = TouchSteps.VelocityDrive(rb, touchPosition, Transform.Position, moveSpeed);
        if (ended)
        {
            if (rb != null) rb.Velocity = Vector2.Zero;
            hln = false;
        }
    }
}
