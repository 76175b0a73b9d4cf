using System.Numerics;
using Engine.Headless;

namespace Sim.Monkey;

/// <summary>
/// Random gestures from one seeded source, each through the host's real input path: taps, drags, several fingers
/// at once, tilts, shakes, and the back and space keys. Every gesture lifts its fingers before the next begins.
/// </summary>
internal sealed class MonkeyHand(HeadlessHost host, Random rng)
{
    public void Gesture()
    {
        int pick = rng.Next(100);
        if (pick < 30) host.TapScreen(Point());
        else if (pick < 52) host.DragScreen(Point(), Point(), Range(0.05f, 0.8f));
        else if (pick < 62) Fingers(rng.Next(2, 5));
        else if (pick < 70) Tilt();
        else if (pick < 75) host.Shake(Range(0.1f, 0.6f));
        else if (pick < 81) host.Back();
        else if (pick < 87) host.Space();
        else host.Frames(rng.Next(1, 20));
    }

    void Fingers(int count)
    {
        var at = new Vector2[count];
        for (int f = 0; f < count; f++) { at[f] = Point(); host.Down(f, at[f]); }
        host.Frame();
        int frames = rng.Next(3, 30);
        for (int i = 0; i < frames; i++)
        {
            for (int f = 0; f < count; f++)
            {
                at[f] = Clamp(at[f] + new Vector2(Range(-40, 40), Range(-40, 40)));
                host.Move(f, at[f]);
            }
            host.Frame();
        }
        for (int f = 0; f < count; f++) host.Up(f, at[f]);
        host.Frame();
    }

    void Tilt()
    {
        var g = new Vector3(Range(-1, 1), Range(-1, 1), Range(-1, 1));
        // About one g in a random direction, the way a held phone reads; a zero draw stays upright.
        host.Tilt(g.LengthSquared() > 1e-4f ? Vector3.Normalize(g) : new Vector3(0, -1, 0));
    }

    Vector2 Point() => new(Range(0, host.Engine.ScreenWidth), Range(0, host.Engine.ScreenHeight));

    Vector2 Clamp(Vector2 p) => Vector2.Clamp(p, Vector2.Zero, new Vector2(host.Engine.ScreenWidth, host.Engine.ScreenHeight));

    float Range(float min, float max) => min + (float)rng.NextDouble() * (max - min);
}
