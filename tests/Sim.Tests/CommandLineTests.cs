/*
 * Drives the simulator's command line through Fixture.Cli, which returns the exit code, the
 * standard output and the error text of one call. Refused arguments and the exact scene listing
 * are checked on the small fixture setup, whose scenes are known. The scenes, bench and play
 * commands also run on the real game, where the checks hold only to parts of the output that don't
 * depend on timing.
 */
using Game.Scenes;
using Sim.Cli;
using Sim.Tests.Support;

namespace Sim.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Each read creates a new build list, so no two calls share one.
    /// </summary>
    static GameSetup RealGame => new(GameBuild.Create(), GameBuild.ConfigureServices);

    /// <summary>
    /// Each row gives the arguments and a fragment of the expected error. The limits differ by
    /// option: --frames starts at 1 and --seconds must be above 0, while --warmup accepts 0. A
    /// repeated option is refused, and the last value does not win.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "no command given")]
    [InlineData(new[] { "fly" }, "unknown command 'fly'")]
    [InlineData(new[] { "play" }, "play takes one scenario file")]
    [InlineData(new[] { "monkey", "--seconds", "1" }, "monkey: --seed N is required")]
    [InlineData(new[] { "monkey", "--seed", "x", "--seconds", "1" }, "monkey: --seed must be a whole number")]
    [InlineData(new[] { "monkey", "--seed", "1", "--seconds", "0" }, "monkey: --seconds must be a number of seconds above 0")]
    [InlineData(new[] { "monkey", "--seed", "1", "--seconds", "1", "--scene", "nowhere" }, "scene 'nowhere' is not in the build list")]
    [InlineData(new[] { "monkey", "--seed", "1", "--seed", "2", "--seconds", "1" }, "monkey: --seed given twice")]
    [InlineData(new[] { "bench", "--frames" }, "bench: --frames needs a value")]
    [InlineData(new[] { "bench", "--frames", "0" }, "bench: --frames must be a whole number from 1")]
    [InlineData(new[] { "bench", "--fast", "1" }, "bench: unknown argument '--fast'")]
    [InlineData(new[] { "bench", "--warmup", "-1" }, "bench: --warmup must be a number of seconds from 0 and at most 60")]
    [InlineData(new[] { "scenes", "extra" }, "scenes takes no arguments")]
    public void A_command_line_it_cannot_act_on_is_exit_2(string[] args, string error)
    {
        var (c, o, e) = Fixture.Cli(Fixture.Setup, args);
        // Standard output must stay empty on a refusal; the reason and the usage text both go to
        // the error text.
        Assert.Equal((2, ""), (c, o));
        Assert.Contains(error, e);
        Assert.Contains("usage:", e);
    }

    [Fact]
    public void Scenes_lists_index_name_and_behaviours()
    {
        var (c, o, _) = Fixture.Cli(Fixture.Setup, "scenes");
        Assert.Equal(0, c);
        // Columns are split by tabs and behaviours by commas, with "-" for a scene that has none.
        // TrimEnd drops the final line break, which would otherwise give a fourth, empty entry.
        Assert.Equal(["0\tmenu\tFollower, Poller", "1\tcalm\t-", "2\tgrumpy\tGrumpy"], o.TrimEnd().Split(Environment.NewLine));
    }

    [Fact]
    public void Scenes_runs_on_the_real_build_list()
    {
        var (c, o, _) = Fixture.Cli(RealGame, "scenes");
        Assert.Equal(0, c);
        // Only the index and name are pinned, so home may gain or lose behaviours without breaking
        // this.
        Assert.StartsWith("0\thome\t", o);
    }

    [Fact]
    public void Bench_runs_on_the_real_build_list()
    {
        // No warm-up: the figures are never judged, only the shape of the printout.
        var (c, o, _) = Fixture.Cli(RealGame, "bench", "--frames", "5", "--warmup", "0");
        Assert.Equal(0, c);
        Assert.Contains("scene 0 home: ", o);
        Assert.Contains("engine (300 per-frame objects, 100 sequences): ", o);
        Assert.Contains("bytes allocated/frame", o);
        Assert.Contains("physics (200 bodies, 50 trigger zones, 50 fps): ", o);
        // Cuts the output from the table's heading onward, then skips the heading itself. If the
        // heading is missing, IndexOf gives -1 and the slice throws, which also fails the test.
        var table = o[o.IndexOf("side by side: the synthetic engine scene and the 5 busiest scenes", StringComparison.Ordinal)..]
            .TrimEnd().Split(Environment.NewLine).Skip(1).ToArray();
        // One synthetic row plus five scenes.
        Assert.Equal(6, table.Length);
        Assert.StartsWith("  synthetic engine (300 per-frame objects, 100 sequences)", table[0]);
        Assert.All(table[1..], row => Assert.StartsWith("  scene ", row));
        // The busiest come first.
        var figures = table[1..].Select(r => double.Parse(r.Split(' ', StringSplitOptions.RemoveEmptyEntries)[^1], System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        // Compares the last column with its own sorted copy, so equal figures pass in either
        // order.
        Assert.Equal(figures.OrderDescending(), figures);
    }

    [Theory]
    [InlineData("home.json")]
    [InlineData("home-gestures.json")]
    public void Example_scenarios_play_on_the_real_build_list(string file)
    {
        // The path starts from the test's output folder, so the working directory does not matter.
        var (c, o, e) = Fixture.Cli(RealGame, "play", Path.Combine(AppContext.BaseDirectory, "scenarios", file));
        // Passing the error text as the message shows why a scenario failed, not just that the
        // code was not 0.
        Assert.True(c == 0, e);
        Assert.Contains("\"scene\": \"home\"", o);
    }
}
