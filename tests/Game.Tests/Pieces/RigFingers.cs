using System.Numerics;
using Engine.Headless;
using Engine.Physics;

namespace Game.Tests.Pieces;

/// <summary>Finger helpers in world units, and look-ups of pieces and bodies by object name.</summary>
public static class RigFingers
{
    public static HeadlessHost DownAt(this HeadlessHost h, float x, float y, int finger = 0) => h.Down(finger, h.ScreenOfWorld(new(x, y))).Frame();
    public static HeadlessHost MoveTo(this HeadlessHost h, float x, float y, int finger = 0) => h.Move(finger, h.ScreenOfWorld(new(x, y))).Frame();
    public static HeadlessHost UpAt(this HeadlessHost h, float x, float y, int finger = 0) => h.Up(finger, h.ScreenOfWorld(new(x, y))).Frame();

    /// <summary>Finger 0 down at one world point, a straight slide to another, a short rest there, and (optionally) up.</summary>
    public static HeadlessHost Slide(this HeadlessHost h, Vector2 from, Vector2 to, float seconds = 0.4f, bool lift = true)
    {
        h.Down(0, h.ScreenOfWorld(from)).Frame();
        int n = Math.Max(1, h.FramesFor(seconds));
        for (int i = 1; i <= n; i++) h.Move(0, h.ScreenOfWorld(Vector2.Lerp(from, to, i / (float)n))).Frame();
        h.Frames(h.FramesFor(0.3f)); // let a velocity-driven piece close in on the finger
        return lift ? h.Up(0, h.ScreenOfWorld(to)).Frame() : h;
    }

    public static T Piece<T>(this HeadlessHost h, string name) where T : class => h.Get(name).GetComponent<T>()!;
    public static Body BodyOf(this HeadlessHost h, string name) => h.Get(name).GetComponent<Body>()!;
}
