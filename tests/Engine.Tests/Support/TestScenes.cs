using Engine.Core;
using Engine.Headless;
using Engine.Scenes;

namespace Engine.Tests.Support;

public static class TestScenes
{
    /// <summary>A host over a build list of the given scene builders, named s0, s1, ...</summary>
    public static HeadlessHost Host(params Action<SceneBuilder>[] scenes)
        => new(new BuildList(scenes.Select((b, i) => new SceneDefinition("s" + i, b))));

    /// <summary>A probe on a new object, writing into the journal.</summary>
    public static Probe Probe(this SceneBuilder b, string name, List<string> journal, SceneObject? parent = null, bool active = true, bool enabled = true)
    {
        var p = b.Add(new Probe(), b.Object(name, parent, active: active));
        p.Journal = journal;
        p.Enabled = enabled;
        return p;
    }

    /// <summary>The journal as one line, so a table row can say what it expects in a few words.</summary>
    public static string Line(this List<string> journal) => string.Join(" ", journal);

    /// <summary>The journal as one line without physics steps, whose count depends on the frame rate.</summary>
    public static string NoSteps(this List<string> journal) => string.Join(" ", journal.Where(x => !x.EndsWith(".step")));

    /// <summary>The first live object of that name, active or not; fails the test when missing.</summary>
    public static SceneObject Any(this HeadlessHost host, string name)
        => host.FindAny(name) ?? throw new InvalidOperationException($"no object '{name}'");

    public static Probe ProbeOf(this HeadlessHost host, string name) => host.Any(name).GetComponent<Probe>()!;

    /// <summary>Errors logged so far, as one line.</summary>
    public static string ErrorLine(this HeadlessHost host) => string.Join(" | ", host.Errors);
}
