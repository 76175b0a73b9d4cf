using System.Diagnostics;
using System.Globalization;
using Engine.Headless;
using Sim.Cli;

namespace Sim.Bench;

/// <summary>
/// Frame costs: every scene of the build list (or one), then the synthetic engine and physics scenes. Each is
/// loaded fresh, warmed up so the JIT and the lists settle, then timed frame by frame; medians are printed, so
/// one slow frame (a collection, a page fault) does not move the figure. No figure is ever judged here.
/// The runtime moves hot code to optimised tiers only after enough calls and a quiet spell in the background, so a
/// warm-up counted in frames alone ends before a cheap scene's own code is optimised: the synthetic scenes, whose
/// figures are followed over time, also warm up for a span of wall time. The build list's scenes keep to frames,
/// which keeps the whole run short with two hundred-odd scenes.
/// </summary>
internal static class FrameBench
{
    public const int DefaultFrames = 300, WarmUp = 300;
    public const double SyntheticWarmUpSeconds = 1.0;

    public static void Run(GameSetup setup, int frames, int? onlyScene, TextWriter o)
    {
        o.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bench: median of {frames} frames at 60 fps after {WarmUp} warm-up frames (the synthetic scenes also at least {SyntheticWarmUpSeconds:0.0#} s)"));
        for (int i = 0; i < setup.Build.Count; i++)
        {
            if (onlyScene is { } only && only != i) continue;
            string label = $"scene {i} {setup.Build[i].Name}";
            try
            {
                var host = setup.NewHost();
                host.Start(i).Frames(WarmUp);
                o.WriteLine($"{label}: {Micros(Median(TimeFrames(host, frames)))} µs/frame");
            }
            catch (Exception e)
            {
                o.WriteLine($"{label}: failed: {e.GetType().Name}: {e.Message}");
            }
        }
        // The synthetic scenes show the engine's own costs; with one scene asked for, only that one runs.
        if (onlyScene != null) return;
        EngineScene(frames, o);
        PhysicsScene(frames, o);
    }

    static void EngineScene(int frames, TextWriter o)
    {
        string label = $"engine ({SyntheticScenes.Spinners} per-frame objects, {SyntheticScenes.Sequences} sequences)";
        var host = new HeadlessHost(SyntheticScenes.EngineLoad());
        host.Start(0);
        WarmUpFor(host, SyntheticWarmUpSeconds);
        var ticks = new long[frames]; // made before counting: only the engine's own allocations are measured
        long before = GC.GetAllocatedBytesForCurrentThread();
        TimeFrames(host, ticks);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        o.WriteLine($"{label}: {Micros(Median(ticks))} µs/frame");
        o.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{label}: {bytes / (double)frames:0.#} bytes allocated/frame"));
    }

    static void PhysicsScene(int frames, TextWriter o)
    {
        string label = $"physics ({SyntheticScenes.Bodies} bodies, {SyntheticScenes.Zones} trigger zones, 50 fps)";
        var clock = new StepClock();
        // At 50 fps every frame holds exactly one fixed step, so the step and frame figures compare directly.
        var host = new HeadlessHost(SyntheticScenes.PhysicsLoad(clock), fps: 50);
        host.Start(0);
        WarmUpFor(host, SyntheticWarmUpSeconds);
        clock.Samples.Clear();
        var ticks = TimeFrames(host, frames);
        o.WriteLine(clock.Samples.Count == 0
            ? $"{label}: no physics step ran"
            : $"{label}: {Micros(Median(clock.Samples.ToArray()))} µs/step");
        o.WriteLine($"{label}: {Micros(Median(ticks))} µs/frame");
    }

    /// <summary>At least the warm-up frames, and frames on until the given wall time has passed.</summary>
    static void WarmUpFor(HeadlessHost host, double seconds)
    {
        long start = Stopwatch.GetTimestamp();
        for (int n = 0; n < WarmUp || Stopwatch.GetElapsedTime(start).TotalSeconds < seconds; n++) host.Frame();
    }

    /// <summary>Ticks of each frame; the array is made before timing so the loop itself allocates nothing.</summary>
    static long[] TimeFrames(HeadlessHost host, int frames) => TimeFrames(host, new long[frames]);

    /// <summary>Fills the given array, so a caller counting allocated bytes can make it before it starts counting.</summary>
    static long[] TimeFrames(HeadlessHost host, long[] ticks)
    {
        int frames = ticks.Length;
        for (int i = 0; i < frames; i++)
        {
            long t = Stopwatch.GetTimestamp();
            host.Frame();
            ticks[i] = Stopwatch.GetTimestamp() - t;
        }
        return ticks;
    }

    static long Median(long[] ticks)
    {
        var s = (long[])ticks.Clone();
        Array.Sort(s);
        int n = s.Length;
        return n % 2 == 1 ? s[n / 2] : (s[n / 2 - 1] + s[n / 2]) / 2;
    }

    static string Micros(long ticks) => (ticks * 1e6 / Stopwatch.Frequency).ToString("0.0", CultureInfo.InvariantCulture);
}
