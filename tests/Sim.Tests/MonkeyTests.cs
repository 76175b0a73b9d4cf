using Sim.Monkey;
using Sim.Tests.Support;

namespace Sim.Tests;

public class MonkeyTests
{
    static string Text(MonkeyResult r)
    {
        var w = new StringWriter();
        MonkeyRun.Print(r, w);
        return w.ToString();
    }

    [Fact]
    public void Same_seed_gives_the_same_report_and_another_seed_another()
    {
        var a = MonkeyRun.Run(Fixture.Setup, seed: 7, seconds: 3, onlyScene: null);
        var b = MonkeyRun.Run(Fixture.Setup, seed: 7, seconds: 3, onlyScene: null);
        var c = MonkeyRun.Run(Fixture.Setup, seed: 8, seconds: 3, onlyScene: null);
        Assert.Equal(["menu", "calm", "grumpy"], a.Scenes);
        Assert.Contains(a.Errors, e => e.Scene == "grumpy" && e.Message.StartsWith("touched at "));
        Assert.Equal(Text(a), Text(b));
        Assert.NotEqual(Text(a), Text(c));
    }

    [Fact]
    public void One_scene_alone_replays_as_it_did_among_all()
    {
        var all = MonkeyRun.Run(Fixture.Setup, seed: 3, seconds: 2, onlyScene: null);
        var one = MonkeyRun.Run(Fixture.Setup, seed: 3, seconds: 2, onlyScene: 2);
        Assert.Equal(["grumpy"], one.Scenes);
        Assert.NotEmpty(one.Errors);
        Assert.Equal(all.Errors.Where(e => e.StartScene == "grumpy"), one.Errors);
    }

    [Theory]
    [InlineData("calm", 0, "errors: 0")]
    [InlineData("grumpy", 1, "touched at ")]
    [InlineData(null, 1, "3 scene(s)")]
    public void Exit_is_1_when_any_error_was_logged(string? scene, int code, string shown)
    {
        string[] args = scene == null ? ["monkey", "--seed", "5", "--seconds", "2"] : ["monkey", "--seed", "5", "--seconds", "2", "--scene", scene];
        var (c, o, _) = Fixture.Cli(Fixture.Setup, args);
        Assert.Equal(code, c);
        Assert.Contains(shown, o);
    }
}
