using Engine.Core;

namespace Engine.Tests.Support;

/// <summary>
/// A behaviour that writes every call it gets into a shared journal ("name.call") and can run an action inside
/// any of them, so a test can do things from inside a pass.
/// </summary>
public class Probe : Behaviour
{
    public List<string>? Journal;
    public readonly Dictionary<string, Action<Probe>> Do = new();

    /// <summary>Runs an action inside the named call ("wake", "start", "frame", ...).</summary>
    public Probe When(string call, Action<Probe> action)
    {
        Do[call] = action;
        return this;
    }

    void Note(string call)
    {
        Journal?.Add($"{Owner.Name}.{call}");
        if (Do.TryGetValue(call, out var a)) a(this);
    }

    protected override void OnWake() => Note("wake");
    protected override void OnEnabled() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnFrame() => Note("frame");
    protected override void OnStep() => Note("step");
    protected override void OnDisabled() => Note("disable");
    protected override void OnDestroyed() => Note("destroy");
    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");
}
