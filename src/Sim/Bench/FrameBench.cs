using System.Diagnostics;
using System.Globalization;
using Engine.Headless;
using Sim.Cli;

namespace Sim.Bench;

/// <summary>
/// Frame costs: every scene of the build list (or one), then the synthetic engine and physics scenes, and a
/// closing table of the synthetic engine scene beside the busiest scenes of the game. Each is timed frame by
/// frame on a fresh host after a fixed number of frames, so it is timed in the same state on any machine;
/// medians are printed, so one slow frame (a collection, a page fault) does not move the figure. No figure is
/// ever judged here.
/// The runtime moves hot code to optimised tiers only after enough calls and a quiet spell in the background (a
/// spell that every newly compiled method restarts), so a warm-up counted in frames ends long before a scene's
/// own code is optimised and the figures come out several times too high. So the warm-up is counted in time and
/// in its effect: every subject to be timed is played in turn, on throwaway hosts, round after round, for at
/// least the warm-up time and then until a round no longer runs faster than the one before.
/// </summary>
internal static class FrameBench
{
    public const int DefaultFrames = 300, WarmUp = 300, Busiest = 5;
    public const double DefaultWarmUpSeconds = 2.0;
    /// <summary>However noisy the machine, the warm-up ends here.</summary>
    public const double MaxWarmUpSeconds = 60.0;
    /// <summary>A round within this share of the one before it counts as no faster: the code has settled.</summary>
    const double Settled = 0.05;

    public static void Run(GameSetup setup, int frames, int? onlyScene, TextWriter o, double warmUpSeconds = DefaultWarmUpSeconds)
    {
        var scenes = new List<BenchSubject>();
        for (int i = 0; i < setup.Build.Count; i++)
        {
            if (onlyScene is { } only && only != i) continue;
            int index = i;
            scenes.Add(new BenchSubject($"scene {i} {setup.Build[i].Name}", () => setup.NewHost().Start(index)));
        }
        // The synthetic scenes show the engine's own costs; with one scene asked for, only that one runs.
        var synthetic = onlyScene != null ? Array.Empty<BenchSubject>() : Synthetic();
        var all = scenes.Concat(synthetic).ToArray();

        var (rounds, seconds) = WarmUpAll(all, WarmUp + frames, warmUpSeconds);
        o.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bench: median of {frames} frames after {WarmUp} frames on a fresh host, once every subject had been played in turn until its code settled ({rounds} rounds, {seconds:0.0} s)"));

        var figures = new List<(string label, long ticks)>();
        foreach (var s in all)
        {
            try
            {
                figures.Add((s.Label, Time(s, frames, o)));
            }
            catch (Exception e)
            {
                o.WriteLine($"{s.Label}: failed: {e.GetType().Name}: {e.Message}");
            }
        }
        if (synthetic.Length > 0) SideBySide(synthetic[0].Label, figures, scenes.Count, o);
    }

    static BenchSubject[] Synthetic()
    {
        var clock = new StepClock();
        return
        [
            new($"engine ({SyntheticScenes.Spinners} per-frame objects, {SyntheticScenes.Sequences} sequences)",
                () => new HeadlessHost(SyntheticScenes.EngineLoad()).Start(0), CountBytes: true),
            // At 50 fps every frame holds exactly one fixed step, so the step and frame figures compare directly.
            new($"physics ({SyntheticScenes.Bodies} bodies, {SyntheticScenes.Zones} trigger zones, 50 fps)",
                () => new HeadlessHost(SyntheticScenes.PhysicsLoad(clock), fps: 50).Start(0), Clock: clock),
        ];
    }

    /// <summary>
    /// Plays every subject in turn for the frames it will be timed over, round after round, until the minimum
    /// time has passed and a round took no less time than the one before it (or the cap is reached). A minimum
    /// of 0 plays no round at all.
    /// </summary>
    static (int rounds, double seconds) WarmUpAll(BenchSubject[] subjects, int roundFrames, double minSeconds)
    {
        long start = Stopwatch.GetTimestamp();
        double last = double.MaxValue;
        int rounds = 0;
        // No warm-up asked for (a quick look that the bench runs at all): the figures are of unoptimised code.
        while (subjects.Length > 0 && minSeconds > 0)
        {
            long t = Stopwatch.GetTimestamp();
            foreach (var s in subjects)
            {
                // A subject that fails here fails again when it is timed, and says so there.
                try { s.Load().Frames(roundFrames); }
                catch (Exception) { }
            }
            rounds++;
            double took = Stopwatch.GetElapsedTime(t).TotalSeconds, total = Stopwatch.GetElapsedTime(start).TotalSeconds;
            if (total >= MaxWarmUpSeconds || (total >= minSeconds && took >= last * (1 - Settled))) break;
            last = took;
        }
        return (rounds, Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    /// <summary>Times one subject, prints its lines and gives its median frame in ticks.</summary>
    static long Time(BenchSubject s, int frames, TextWriter o)
    {
        var host = s.Load().Frames(WarmUp);
        s.Clock?.Samples.Clear();
        var ticks = new long[frames]; // made before counting: only the engine's own allocations are measured
        long before = GC.GetAllocatedBytesForCurrentThread();
        TimeFrames(host, ticks);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        long median = Median(ticks);
        if (s.Clock is { } clock)
            o.WriteLine(clock.Samples.Count == 0 ? $"{s.Label}: no physics step ran" : $"{s.Label}: {Micros(Median(clock.Samples.ToArray()))} µs/step");
        o.WriteLine($"{s.Label}: {Micros(median)} µs/frame");
        if (s.CountBytes) o.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{s.Label}: {bytes / (double)frames:0.#} bytes allocated/frame"));
        return median;
    }

    /// <summary>The synthetic engine scene beside the busiest scenes of the game, in one small table.</summary>
    static void SideBySide(string engineLabel, List<(string label, long ticks)> figures, int sceneCount, TextWriter o)
    {
        var engine = figures.Where(f => f.label == engineLabel).ToArray();
        var busiest = figures.Where(f => f.label.StartsWith("scene ", StringComparison.Ordinal)).OrderByDescending(f => f.ticks).Take(Busiest);
        var rows = engine.Select(f => ($"synthetic {f.label}", f.ticks)).Concat(busiest).ToArray();
        if (rows.Length == 0) return;
        o.WriteLine($"side by side: the synthetic engine scene and the {Math.Min(Busiest, sceneCount)} busiest scenes (µs/frame)");
        int width = rows.Max(r => r.Item1.Length);
        foreach (var (label, ticks) in rows) o.WriteLine($"  {label.PadRight(width)}  {Micros(ticks),8}");
    }

    /// <summary>Fills the given array with the ticks of each frame, so the loop itself allocates nothing.</summary>
    static void TimeFrames(HeadlessHost host, long[] ticks)
    {
        for (int i = 0; i < ticks.Length; i++)
        {
            long t = Stopwatch.GetTimestamp();
            host.Frame();
            ticks[i] = Stopwatch.GetTimestamp() - t;
        }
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
