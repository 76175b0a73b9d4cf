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
