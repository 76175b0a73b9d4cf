using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Sim.Cli;

namespace Sim.Tests.Support;

/// <summary>
/// Scenes for the monkey's own checks, each with an answering button unless it says otherwise: "witness"
/// (records what the run did), the watchdog's "stuck", "after" (must not run after a stuck one), "slow" and
/// "self-pausing", and the end check's "dead end" (its button under a veil), "bare" (no button) and "restless"
/// (no button, but it reloads itself every few frames). The start hook stores a seed-chosen language.
/// </summary>
public static class MonkeyFixture
{
    public static readonly string[] Languages = ["en", "vi", "zh"];

    internal static GameSetup Setup => new(new BuildList(Scenes), MonkeyStart: Start);

    /// <summary>A build list of the named scene and "after".</summary>
    internal static GameSetup Then(string scene) => new(new BuildList(Scenes.Where(s => s.Name == scene || s.Name == "after")
        .OrderBy(s => s.Name == "after")), MonkeyStart: Start);

    static void Start(Engine.Headless.HeadlessHost host, Random rng) => host.Prefs.SetString("gamelang", Languages[rng.Next(Languages.Length)]);

    static SceneDefinition[] Scenes =>
    [
        Scene("witness", b => b.Add(new Witness(), b.Object("witness"))),
        Misbehaving("stuck"),
        Scene("after", _ => { }),
        Misbehaving("slow"),
        Misbehaving("self-pausing"),
        new SceneDefinition("dead end", b =>
        {
            var canvas = b.UiCanvas();
            b.UiButton("under", canvas, Vector2.Zero, new Vector2(300, 120));
            b.UiImage("veil", canvas, Vector2.Zero, new Vector2(1080, 1920));
        }),
        new SceneDefinition("bare", b => b.Object("stone")),
        new SceneDefinition("restless", b => b.Add(new Misbehaviour(), b.Object("restless"), m => m.Kind = "restless")),
    ];

    public static int Index(string scene) => Setup.Build.IndexOf(scene);

    static SceneDefinition Misbehaving(string kind) => Scene(kind, b => b.Add(new Misbehaviour(), b.Object(kind), m => m.Kind = kind));

    static SceneDefinition Scene(string name, Action<SceneBuilder> build) => new(name, b =>
    {
        build(b);
        b.UiButton("ok", b.UiCanvas(), Vector2.Zero, new Vector2(300, 120));
    });
}
