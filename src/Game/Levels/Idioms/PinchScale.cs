using Engine;
using Engine.Input;
using Game.Pieces;

namespace Game.Levels.Idioms;

/// <summary>
/// Two fingers grow or shrink an object: both must lie in its grab box in one two-finger frame to hold it, then
/// each two-finger frame adds the pinch amount × a 60 Hz frame × the time scale to its x and y scale where the
/// gate allows.
/// </summary>
public sealed class PinchScale
{
    /// <summary>
    /// The frame time the pinch was tuned at. The amount is already the fingers' movement over the frame, so
    /// multiplying it by the real frame time again would make the whole gesture's effect shrink with the display
    /// rate (twice the gesture at 120 Hz, half at 30); a fixed frame keeps the 60 Hz result at every rate.
    /// </summary>
    public const float TunedFrame = 1f / 60f;

    public float x1 = 1f, y1 = 1f, zoomModifierSpeed = 0.1f;
    public bool hln;

    /// <summary>Whether a step of amount z may apply at the current x scale.</summary>
    public Func<float, float, bool> Gate { get; init; } = (_, _) => true;

    /// <summary>The amount of one frame: positive when the fingers part (or keep their distance), negative when they close.</summary>
    public float Amount(Touch t0, Touch t1)
    {
        Vector2 p0 = t0.Position, p1 = t1.Position, d0 = t0.DeltaPosition, d1 = t1.DeltaPosition;
        float before = Vector2.Distance(p0 - d0, p1 - d1);
        float now = Vector2.Distance(p0, p1);
        float z = Vector2.Distance(d0, d1) * zoomModifierSpeed;
        return before > now ? -z : z;
    }

    /// <summary>One frame's handling for the object; true when a step was applied.</summary>
    public bool Frame(GameEngine e, Transform target)
    {
        var input = e.Input;
        if (input.TouchCount != 2) return false;
        float z = Amount(input.GetTouch(0), input.GetTouch(1));
        var p = target.Position;
        if (TouchSteps.GrabBox(TouchSteps.TouchPoint(e, 0), p, x1, y1) && TouchSteps.GrabBox(TouchSteps.TouchPoint(e, 1), p, x1, y1))
            hln = true;
        bool stepped = false;
        if (hln && Gate(target.LocalScale.X, z))
        {
            // The time scale still applies: a stopped game (time scale 0) keeps its objects' size.
            float d = z * TunedFrame * e.Time.TimeScale;
            var s = target.LocalScale;
            target.LocalScale = new Vector3(s.X + d, s.Y + d, s.Z);
            stepped = d != 0;
        }
        if (TouchSteps.FirstTouchEnded(input)) hln = false;
        return stepped;
    }
}
