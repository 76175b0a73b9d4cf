/*
 * Picks the command named by the first argument, runs it and turns the outcome into an exit code.
 * Run hands the remaining arguments to one method per command, which checks them before calling
 * the scenario runner, the monkey, the scene lister or the bench. They share no state: the
 * GameSetup and the writers are passed down. A UsageException thrown anywhere below comes back to
 * Run, which prints it with the usage text.
 */
using Sim.Bench;
using Sim.Listing;
using Sim.Monkey;
using Sim.Play;

namespace Sim.Cli;

/// <summary>
/// The runner's command line. Exit codes: 0 done; 1 the monkey saw errors, or something failed inside the
/// runner; 2 the command line or the scenario cannot be run as written.
/// </summary>
internal static class SimCommand
{
    public const int Ok = 0, Failed = 1, BadInput = 2;

    const string Usage = """
        usage: sim play SCENARIO.json
               sim monkey --seed N --seconds S [--scene NAME] [--watchdog S] [--trace]
               sim scenes
               sim bench [--frames N] [--scene NAME] [--warmup S]
        """;

    public static int Run(string[] args, GameSetup setup, TextWriter stdout, TextWriter stderr)
    {
        try
        {
            if (args.Length == 0) throw new UsageException("no command given");
            var rest = args.Skip(1).ToArray();
            // Options are parsed while the arm is evaluated, so a bad option throws before its
            // command starts.
            return args[0] switch
            {
                "play" => Play(rest, setup, stdout, stderr),
                "monkey" => RunMonkey(new Options("monkey", rest, ["seed", "seconds", "scene", "watchdog"], ["trace"]), setup, stdout),
                "scenes" => Scenes(rest, setup, stdout),
                "bench" => RunBench(new Options("bench", rest, ["frames", "scene", "warmup"]), setup, stdout),
                _ => throw new UsageException($"unknown command '{args[0]}'"),
            };
        }
        catch (UsageException e)
        {
            stderr.WriteLine($"sim: {e.Message}");
            stderr.WriteLine(Usage);
            return BadInput;
        }
        catch (Exception e)
        {
            // Game code is guarded by the engine; anything reaching here is a fault of the runner or the engine.
            stderr.WriteLine($"sim: failed: {e}");
            return Failed;
        }
    }

    /// <summary>
    /// Handles its own bad input, so an unreadable file or a faulty scenario gives exit 2 without
    /// the usage text; other exceptions go on to Run and give exit 1.
    /// </summary>
    static int Play(string[] args, GameSetup setup, TextWriter stdout, TextWriter stderr)
    {
        if (args.Length != 1) throw new UsageException("play takes one scenario file");
        string path = args[0], text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            stderr.WriteLine($"play: cannot read '{path}': {e.Message}");
            return BadInput;
        }
        try
        {
            // Parsing and running share one try, so a ScenarioException from either is reported
            // with the path.
            var report = ScenarioRunner.Run(ScenarioParser.Parse(text), setup);
            stdout.WriteLine(ReportWriter.Write(report));
            return Ok;
        }
        catch (ScenarioException e)
        {
            stderr.WriteLine($"play: {path}: {e.Message}");
            return BadInput;
        }
    }

    static int RunMonkey(Options o, GameSetup setup, TextWriter stdout)
    {
        // The null fallback makes --seed required, and the full int range leaves only the parse to
        // fail.
        int seed = o.Int("seed", null, int.MinValue, int.MaxValue);
        float seconds = o.Seconds("seconds", StepReader.MaxSeconds);
        int? scene = SceneOption(o, setup);
        // Seconds throws when its option is absent, so the default has to be chosen before calling
        // it. A given 0 is refused.
        double watchdog = o.Text("watchdog") == null ? MonkeyRun.DefaultWatchdogSeconds : o.Seconds("watchdog", 3600);
        var result = MonkeyRun.Run(setup, seed, seconds, scene, watchdog, o.Switch("trace") ? stdout : null);
        MonkeyRun.Print(result, stdout);
        return result.Errors.Count > 0 ? Failed : Ok;
    }

    static int Scenes(string[] args, GameSetup setup, TextWriter stdout)
    {
        if (args.Length != 0) throw new UsageException("scenes takes no arguments");
        // List yields lazily, so each line is written before the next scene loads; if a later
        // scene throws, the earlier lines are already out.
        foreach (var s in SceneLister.List(setup))
            stdout.WriteLine($"{s.Index}\t{s.Name}\t{(s.Behaviours.Count == 0 ? "-" : string.Join(", ", s.Behaviours))}");
        return Ok;
    }

    static int RunBench(Options o, GameSetup setup, TextWriter stdout)
    {
        // At least one frame is needed, since the bench takes a median and divides by the count.
        int frames = o.Int("frames", FrameBench.DefaultFrames, 1, 1_000_000);
        int? scene = SceneOption(o, setup);
        // Zero is allowed here because the bench then plays no warm-up round at all.
        double warmUp = o.Text("warmup") == null ? FrameBench.DefaultWarmUpSeconds : o.Seconds("warmup", (float)FrameBench.MaxWarmUpSeconds, zeroAllowed: true);
        FrameBench.Run(setup, frames, scene, stdout, warmUp);
        return Ok;
    }

    /// <summary>
    /// Turns a scene name into its build index. Null means no --scene was given, which the bench
    /// takes as every scene, so an unknown name must throw rather than give null.
    /// </summary>
    static int? SceneOption(Options o, GameSetup setup)
    {
        if (o.Text("scene") is not { } name) return null;
        int i = setup.Build.IndexOf(name);
        return i >= 0 ? i : throw new UsageException($"scene '{name}' is not in the build list");
    }
}
