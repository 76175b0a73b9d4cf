using Engine;
using Engine.Input;
using Engine.Physics;

namespace Game.Pieces;

/// <summary>The named steps that pieces and level scripts share: the touch point and the grab box.</summary>
public static class TouchSteps
{
    /// <summary>The first touch of the frame's list (whatever its finger) as a world point, z dropped.</summary>
    public static Vector2 TouchPoint(GameEngine engine, int index = 0)
    {
        var w = engine.MainCamera.ScreenToWorld(engine.Input.GetTouch(index).Position, 0);
        return new Vector2(w.X, w.Y);
    }

    /// <summary>
    /// <c>GrabBox</c>: within <paramref name="x1"/> of the centre horizontally, edges included, and within
    /// <paramref name="y1"/> vertically with the bottom edge left open.
    /// </summary>
    public static bool GrabBox(Vector2 t, Vector3 p, float x1, float y1)
        => p.X - x1 <= t.X && t.X <= p.X + x1 && p.Y - y1 < t.Y && t.Y <= p.Y + y1;

    /// <summary><c>VelocityDrive</c>: the body's velocity is the way left to the touch point times the gain; returns that way.</summary>
    public static Vector3 VelocityDrive(Body rb, Vector3 touch, Vector3 position, float gain)
    {
        var d = touch - position;
        rb.Velocity = new Vector2(d.X, d.Y) * gain;
        return d;
    }

    /// <summary>
    /// Touch 0 ends this frame, lifted or cancelled: a touch the system takes away (a gesture, a call, a palm) ends
    /// a hold just as a lift does, or the held piece would wait in the air and jump to the next finger anywhere.
    /// </summary>
    public static bool FirstTouchEnded(InputState input) => input.TouchCount > 0 && input.GetTouch(0).IsEnding;
}
