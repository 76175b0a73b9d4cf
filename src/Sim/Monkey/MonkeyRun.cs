using System.Globalization;
using Engine.Frame;
using Sim.Cli;

namespace Sim.Monkey;

/// <summary>
/// Seeded random input through every scene of the build list (or one), each loaded fresh over a seed-chosen
/// stored progress and language, collecting every logged error, then checking the state the run ends in. A
/// scene's run depends only on the seed and its build index, so one scene alone replays exactly as it did in a
/// run over all of them. Each run has a watchdog: past its frames or its real time it is stopped and reported;
/// a run stuck inside one frame (which no check between frames can stop) is reported by the thread waiting
/// for it, and since the stuck frame still holds the game's statics, no later scene is run after it.
/// </summary>
internal static class MonkeyRun
{
    public const double DefaultWatchdogSeconds = 20;

    public static MonkeyResult Run(GameSetup setup, int seed, float seconds, int? onlyScene,
        double watchdogSeconds = DefaultWatchdogSeconds, TextWriter? trace = null)
    {
        var errors = new List<MonkeyError>();
        var scenes = new List<string>();
        var limits = MonkeyLimits.For(seconds, watchdogSeconds);
        for (int i = 0; i < setup.Build.Count; i++)
        {
            if (onlyScene is { } only && only != i) continue;
            string start = setup.Build[i].Name;
            scenes.Add(start);
            var run = new SceneRun(setup, i, SceneSeed(seed, i), seconds, limits, trace);
            var worker = new Thread(run.Run) { IsBackground = true, Name = $"monkey {start}" };
            worker.Start();
            // The run's own watchdog stops it between frames; well past its time, one frame has not returned.
            double hung = 2 * watchdogSeconds + 2;
            bool done = worker.Join(TimeSpan.FromSeconds(hung));
            errors.AddRange(run.Errors);
            if (done) continue;
            errors.Add(new MonkeyError(start, start, -1,
                string.Create(CultureInfo.InvariantCulture, $"watchdog: a frame has not returned after {hung:0.#} s of real time; no further scene is run")));
            break;
        }
        return new MonkeyResult(seed, seconds, scenes, errors);
    }

    static int SceneSeed(int seed, int index) => unchecked(seed * 7919 + index);

    /// <summary>One scene's run on its own thread; its errors are read only once it ends (or is given up).</summary>
    sealed class SceneRun(GameSetup setup, int index, int seed, float seconds, MonkeyLimits limits, TextWriter? trace)
    {
        readonly List<MonkeyError> errors = new();
        string start = "", now = "";
        double time;

        public IReadOnlyList<MonkeyError> Errors
        {
            get { lock (errors) return errors.ToArray(); }
        }

        void Add(string message)
        {
            lock (errors) errors.Add(new MonkeyError(start, now, time, message));
        }

        public void Run()
        {
            start = now = setup.Build[index].Name;
            var rng = new Random(seed);
            var host = setup.NewHost(seed: seed);
            // Progress and language are chosen before the scene wakes, so it reads them from its first call.
            setup.MonkeyStart?.Invoke(host, rng);
            var log = host.Engine.Log;
            var before = log.Sink;
            // The sink sees every entry as it is logged, past the log's own cap, and knows the moment.
            log.Sink = e =>
            {
                before?.Invoke(e);
                if (e.Level != LogLevel.Error) return;
                (now, time) = (host.SceneName, host.Engine.Time.UnscaledNow);
                Add(e.Message);
            };
            trace?.WriteLine($"{start} (seed {seed}):");
            var hand = new MonkeyHand(host, rng, limits, trace == null ? null : line => trace.WriteLine("  " + line));
            try
            {
                host.Start(index);
                while (host.Engine.Time.UnscaledNow < seconds) hand.Gesture();
                trace?.WriteLine("  end check");
                if (EndCheck.Run(host, rng) is { } stuck) Report(host, stuck);
            }
            catch (WatchdogException e)
            {
                Report(host, e.Message);
            }
            catch (Exception e)
            {
                // The engine guards game code, so this is an engine fault; record it and go on with the next scene.
                Report(host, $"escaped the frame loop: {e.GetType().Name}: {e.Message}");
            }
        }

        void Report(Engine.Headless.HeadlessHost host, string message)
        {
            (now, time) = (host.SceneName, host.Engine.Time.UnscaledNow);
            Add(message);
        }
    }

    public static void Print(MonkeyResult r, TextWriter o)
    {
        var inv = CultureInfo.InvariantCulture;
        o.WriteLine(string.Create(inv, $"monkey: seed {r.Seed}, {r.Seconds} s a scene, {r.Scenes.Count} scene(s)"));
        // Only scenes with errors get lines of their own; a clean run stays two lines long.
        foreach (var s in r.Scenes)
        {
            var mine = r.Errors.Where(e => e.StartScene == s).ToList();
            if (mine.Count == 0) continue;
            o.WriteLine($"{s}: {mine.Count} error(s)");
            foreach (var e in mine)
                o.WriteLine(e.Seconds < 0
                    ? $"  {e.Message}"
                    : string.Create(inv, $"  {e.Seconds:0.000} s in {(e.Scene.Length == 0 ? "(no scene)" : e.Scene)}: {e.Message}"));
            o.WriteLine(string.Create(inv, $"  replay with its gestures: monkey --seed {r.Seed} --seconds {r.Seconds} --scene {s} --trace"));
        }
        o.WriteLine($"errors: {r.Errors.Count}");
    }
}
