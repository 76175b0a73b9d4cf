using System.Globalization;
using Engine.Frame;
using Sim.Cli;

namespace Sim.Monkey;

/// <summary>
/// Seeded random input through every scene of the build list (or one), each loaded fresh, collecting every
/// logged error. A scene's gestures depend only on the seed and its build index, so one scene alone replays
/// exactly as it did in a run over all of them.
/// </summary>
internal static class MonkeyRun
{
    public static MonkeyResult Run(GameSetup setup, int seed, float seconds, int? onlyScene)
    {
        var errors = new List<MonkeyError>();
        var scenes = new List<string>();
        for (int i = 0; i < setup.Build.Count; i++)
        {
            if (onlyScene is { } only && only != i) continue;
            string start = setup.Build[i].Name;
            scenes.Add(start);
            RunScene(setup, i, SceneSeed(seed, i), seconds, start, errors);
        }
        return new MonkeyResult(seed, seconds, scenes, errors);
    }

    static int SceneSeed(int seed, int index) => unchecked(seed * 7919 + index);

    static void RunScene(GameSetup setup, int index, int seed, float seconds, string start, List<MonkeyError> errors)
    {
        var host = setup.NewHost(seed: seed);
        var log = host.Engine.Log;
        var before = log.Sink;
        // The sink sees every entry as it is logged, past the log's own cap, and knows the moment.
        log.Sink = e =>
        {
            before?.Invoke(e);
            if (e.Level == LogLevel.Error) errors.Add(new MonkeyError(start, host.SceneName, host.Engine.Time.UnscaledNow, e.Message));
        };
        var hand = new MonkeyHand(host, new Random(seed));
        try
        {
            host.Start(index);
            int end = host.FramesFor(seconds);
            // Gestures are counted too: a tilt runs no frame, and a scene that pauses the application stops the clock.
            for (int g = 0; host.Engine.Time.FrameCount < end && g < 4 * end + 16; g++) hand.Gesture();
        }
        catch (Exception e)
        {
            // The engine guards game code, so this is an engine fault; record it and go on with the next scene.
            errors.Add(new MonkeyError(start, host.SceneName, host.Engine.Time.UnscaledNow, $"escaped the frame loop: {e.GetType().Name}: {e.Message}"));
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
                o.WriteLine(string.Create(inv, $"  {e.Seconds:0.000} s in {(e.Scene.Length == 0 ? "(no scene)" : e.Scene)}: {e.Message}"));
        }
        o.WriteLine($"errors: {r.Errors.Count}");
    }
}
