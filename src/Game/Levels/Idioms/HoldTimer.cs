using Engine;
using Engine.Physics;
using Game.Pieces;

namespace Game.Levels.Idioms;

/// <summary>
/// A long press on an object: the grab box starts the hold, only the end of touch 0 ends it (the finger may wander
/// off), and <see cref="dem"/> counts scaled seconds while held and drops to 0 while not.
/// </summary>
public sealed class HoldTimer(float threshold, float x1 = 0.5f, float y1 = 0.5f)
{
    public float x1 = x1, y1 = y1;
    public float Threshold { get; } = threshold;
    public bool hln;
    public float dem;
    public Vector3 touchPosition;

    /// <summary>One frame; true while held past the threshold (strictly). <paramref name="gate"/> false skips the touch test only.</summary>
    public bool Frame(GameEngine e, Vector3 objectPosition, Body? rb, bool gate = true)
    {
        if (e.Input.TouchCount > 0 && gate)
        {
            var t = TouchSteps.TouchPoint(e);
            touchPosition = new Vector3(t, 0);
            if (TouchSteps.GrabBox(t, objectPosition, x1, y1)) hln = true;
            if (TouchSteps.FirstTouchEnded(e.Input))
            {
                if (rb != null) rb.Velocity = Vector2.Zero;
                hln = false;
            }
        }
        if (!hln)
        {
            dem = 0;
            return false;
        }
        dem += e.Time.DeltaTime;
        return dem > Threshold;
    }
}
