using System.Numerics;
using Engine.Audio;
using Engine.Scenes;
using Engine.UI;
using Sim.Cli;

namespace Sim.Tests.Support;

/// <summary>
/// A tiny build list: "menu" (a lamp that counts taps at (1, 2), a draggable piece at the origin, a flag, a
/// screen spot at (100, 200) px), "calm" (nothing that can fail, and a button that always answers) and
/// "grumpy" (errors on touches at the left).
/// </summary>
public static class Fixture
{
    internal static GameSetup Setup => new(new BuildList([
        new SceneDefinition("menu", b =>
        {
            var flag = b.Object("flag", -1, -1);
            var lamp = b.Object("lamp", 1, 2);
            b.Add(new AudioSource(), lamp);
            b.Add(new Poller(), lamp, p => p.Flag = flag);
            b.Add(new Follower(), b.Object("piece", 0, 0));
            b.Add(new ScreenSpot(), b.Object("spot"), s => s.ScreenCenter = new Vector2(100, 200));
        }),
        new SceneDefinition("calm", b =>
        {
            b.Object("stone");
            b.UiButton("ok", b.UiCanvas(), Vector2.Zero, new Vector2(300, 120));
        }),
        new SceneDefinition("grumpy", b => b.Add(new Grumpy(), b.Object("grump"))),
    ]));

    /// <summary>Runs the command line against the fixture (or the given setup), returning exit code, output and errors.</summary>
    internal static (int Code, string Out, string Err) Cli(GameSetup setup, params string[] args)
    {
        var o = new StringWriter();
        var e = new StringWriter();
        int code = SimCommand.Run(args, setup, o, e);
        return (code, o.ToString(), e.ToString());
    }

    /// <summary>Writes a scenario to a temporary file for the play command.</summary>
    public static string ScenarioFile(string json)
    {
        var path = Path.Combine(Path.GetTempPath(), $"sim-test-{Guid.NewGuid():N}.json");
        File.WriteAllText(path, json);
        return path;
    }
}
