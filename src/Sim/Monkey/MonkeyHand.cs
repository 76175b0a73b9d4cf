using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine.Headless;

namespace Sim.Monkey;

/// <summary>
/// Random gestures from one seeded source, each through the host's real input path: taps, drags, long holds,
/// pinches, up to ten fingers (some cancelled), tilts, shakes, the back and space keys, the application paused
/// and resumed, failing adverts, and frames of uneven length with stalls. The hand drives every frame itself,
/// so each frame's time comes from its <see cref="FrameClock"/>. Every gesture lifts its fingers before the
/// next begins. It also keeps the run's watchdog: every frame it checks the real time spent and the frames run.
/// </summary>
internal sealed class MonkeyHand(HeadlessHost host, Random rng, MonkeyLimits limits, Action<string>? trace)
{
    public const int MaxFingers = 10;
    readonly FrameClock clock = new(rng);
    readonly long started = Stopwatch.GetTimestamp();

    /// <summary>Frames run so far, paused ones included.</summary>
    long ticks;

    public void Gesture()
    {
        int pick = rng.Next(100);
        if (pick < 10) Press();
        else if (pick < 24) Tap();
        else if (pick < 40) Drag();
        else if (pick < 45) Hold();
        else if (pick < 50) Pinch();
        else if (pick < 58) Fingers(rng.Next(2, MaxFingers + 1));
        else if (pick < 64) Tilt();
        else if (pick < 68) Shake();
        else if (pick < 73) Key("back", () => host.Engine.Input.PressBack());
        else if (pick < 77) Space();
        else if (pick < 81) PauseAndResume();
        else if (pick < 84) Stall();
        else if (pick < 87) NewRate();
        else if (pick < 90) Adverts();
        else Idle(rng.Next(1, 20));
    }

    // ---------- frames ----------

    void Frame() => Tick(clock.Next());

    void Frames(int n)
    {
        for (int i = 0; i < n; i++) Frame();
    }

    /// <summary>Ordinary frames until about this much time has gone by.</summary>
    void FramesFor(double seconds)
    {
        for (double t = 0; t < seconds;)
        {
            double dt = clock.Next();
            Tick(dt);
            t += dt;
        }
    }

    void Tick(double seconds)
    {
        if (++ticks > limits.Frames)
            throw new WatchdogException(string.Create(CultureInfo.InvariantCulture,
                $"watchdog: {ticks} frames ran and the clock stands at {host.Engine.Time.UnscaledNow:0.000} s, short of its end"));
        var spent = Stopwatch.GetElapsedTime(started).TotalSeconds;
        if (spent > limits.RealSeconds)
            throw new WatchdogException(string.Create(CultureInfo.InvariantCulture,
                $"watchdog: the run took more than {limits.RealSeconds:0.#} s of real time ({ticks} frames, {host.Engine.Time.UnscaledNow:0.000} s of game time)"));
        host.Engine.Tick(seconds);
    }

    // ---------- gestures ----------

    void Tap()
    {
        var p = Point();
        Note($"tap {P(p)}");
        TapAt(p);
    }

    void TapAt(Vector2 p)
    {
        host.Down(0, p);
        Frame();
        host.Up(0, p);
        Frame();
    }

    /// <summary>A tap on a button a player could press now, so runs go where players go; a plain tap when there is none.</summary>
    void Press()
    {
        var buttons = ScreenButtons.Usable(host);
        if (buttons.Count == 0) { Tap(); return; }
        var b = buttons[rng.Next(buttons.Count)];
        var p = host.ScreenOf(b.Owner);
        Note($"press {b.Owner.Name} at {P(p)}");
        TapAt(p);
    }

    void Drag()
    {
        Vector2 from = Point(), to = Point();
        int n = rng.Next(2, 50);
        Note($"drag {P(from)} to {P(to)} in {n} frames");
        host.Down(0, from);
        Frame();
        for (int i = 1; i <= n; i++) { host.Move(0, Vector2.Lerp(from, to, i / (float)n)); Frame(); }
        host.Up(0, to);
        Frame();
    }

    /// <summary>A finger resting in one place for one to four seconds.</summary>
    void Hold()
    {
        var p = Point();
        double seconds = 1 + rng.NextDouble() * 3;
        Note(string.Create(CultureInfo.InvariantCulture, $"hold {P(p)} for {seconds:0.00} s"));
        host.Down(0, p);
        FramesFor(seconds);
        host.Up(0, p);
        Frame();
    }

    /// <summary>Two fingers on a line through a point, parting or closing.</summary>
    void Pinch()
    {
        var c = Point();
        float from = Range(20, 600), to = Range(20, 600), angle = Range(0, MathF.PI);
        var axis = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) / 2;
        int n = rng.Next(3, 40);
        Note($"pinch at {P(c)} from {from:0} to {to:0} px in {n} frames");
        host.Down(0, Clamp(c - axis * from)).Down(1, Clamp(c + axis * from));
        Frame();
        for (int i = 1; i <= n; i++)
        {
            float d = from + (to - from) * i / n;
            host.Move(0, Clamp(c - axis * d)).Move(1, Clamp(c + axis * d));
            Frame();
        }
        host.Up(0, Clamp(c - axis * to)).Up(1, Clamp(c + axis * to));
        Frame();
    }

    /// <summary>Several fingers wandering at once; each leaves at a time of its own, lifted or cancelled.</summary>
    void Fingers(int count)
    {
        var at = new Vector2[count];
        var leaves = new int[count];
        var cancelled = new bool[count];
        int frames = rng.Next(3, 40);
        for (int f = 0; f < count; f++)
        {
            at[f] = Point();
            leaves[f] = rng.Next(1, frames + 1);
            cancelled[f] = rng.Next(4) == 0;
            host.Down(f, at[f]);
        }
        Note($"{count} fingers for {frames} frames, {cancelled.Count(c => c)} cancelled");
        Frame();
        for (int i = 1; i <= frames; i++)
        {
            for (int f = 0; f < count; f++)
            {
                if (leaves[f] < i) continue;
                if (leaves[f] == i)
                {
                    if (cancelled[f]) host.Cancel(f); else host.Up(f, at[f]);
                    continue;
                }
                at[f] = Clamp(at[f] + new Vector2(Range(-40, 40), Range(-40, 40)));
                host.Move(f, at[f]);
            }
            Frame();
        }
        Frame();
    }

    void Tilt()
    {
        var g = new Vector3(Range(-1, 1), Range(-1, 1), Range(-1, 1));
        // About one g in a random direction, the way a held phone reads; a zero draw stays upright.
        g = g.LengthSquared() > 1e-4f ? Vector3.Normalize(g) : new Vector3(0, -1, 0);
        Note($"tilt ({g.X:0.00}, {g.Y:0.00}, {g.Z:0.00})");
        host.Tilt(g);
    }

    /// <summary>Strong side-to-side shaking for a while, then back to the tilt before it.</summary>
    void Shake()
    {
        var before = host.Engine.Input.Acceleration;
        int n = rng.Next(3, 40);
        Note($"shake for {n} frames");
        for (int i = 0; i < n; i++)
        {
            host.Engine.Input.SetAcceleration(new Vector3(i % 2 == 0 ? 3.5f : -3.5f, -1, 0));
            Frame();
        }
        host.Engine.Input.SetAcceleration(before);
    }

    void Key(string name, Action press)
    {
        Note($"key {name}");
        press();
        Frame();
    }

    void Space()
    {
        Note("key space");
        host.Engine.Input.SetSpace(true);
        Frame();
        host.Engine.Input.SetSpace(false);
    }

    /// <summary>The application goes to the background (frames asked for meanwhile do nothing) and comes back.</summary>
    void PauseAndResume()
    {
        int n = rng.Next(1, 6);
        Note($"pause for {n} frames, then resume");
        host.Pause(true);
        Frames(n);
        host.Pause(false);
        Frame();
    }

    void Stall()
    {
        double s = clock.Stall();
        Note(string.Create(CultureInfo.InvariantCulture, $"stall of {s:0.000} s"));
        Tick(s);
    }

    void NewRate() => Note($"display at {clock.NewRate():0} Hz");

    /// <summary>From now on adverts load or not, and a loaded one shows or fails as it is shown.</summary>
    void Adverts()
    {
        host.Ads.FillRate = rng.Next(3) > 0;
        host.Ads.ShowsFail = rng.Next(3) == 0;
        Note($"adverts {(host.Ads.FillRate ? "fill" : "do not fill")}, shows {(host.Ads.ShowsFail ? "fail" : "work")}");
    }

    void Idle(int n)
    {
        Note($"idle for {n} frames");
        Frames(n);
    }

    // ---------- helpers ----------

    string traced = "";

    /// <summary>One trace line a gesture, with the moment it began; a line of its own when the scene has changed.</summary>
    void Note(string gesture)
    {
        if (trace == null) return;
        if (host.SceneName != traced) trace($"in {(traced = host.SceneName)}");
        trace(string.Create(CultureInfo.InvariantCulture, $"{host.Engine.Time.UnscaledNow:0.000} s: {gesture}"));
    }

    static string P(Vector2 p) => string.Create(CultureInfo.InvariantCulture, $"({p.X:0}, {p.Y:0})");

    Vector2 Point() => new(Range(0, host.Engine.ScreenWidth), Range(0, host.Engine.ScreenHeight));

    Vector2 Clamp(Vector2 p) => Vector2.Clamp(p, Vector2.Zero, new Vector2(host.Engine.ScreenWidth, host.Engine.ScreenHeight));

    float Range(float min, float max) => min + (float)rng.NextDouble() * (max - min);
}
