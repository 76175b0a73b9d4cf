using Engine.Frame;
using Engine.Headless;
using Sim.Cli;

namespace Sim.Monkey;

/// <summary>One scene's run on its own thread; its errors are read only once it ends (or is given up).</summary>
internal sealed class SceneRun(GameSetup setup, int index, int seed, float seconds, MonkeyLimits limits, TextWriter? trace)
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

    void Report(HeadlessHost host, string message)
    {
        (now, time) = (host.SceneName, host.Engine.Time.UnscaledNow);
        Add(message);
    }
}
