using Engine.Core;
using Engine.Frame;

namespace Engine.Tests.Support;

/// <summary>A behaviour that writes every call it gets into a shared journal.</summary>
public class Probe : Behaviour
{
    public List<string>? Journal;
    void Note(string call) => Journal?.Add($"{Owner.Name}.{call}");
    protected override void OnWake() => Note("wake");
    protected override void OnEnabled() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnFrame() => Note("frame");
    protected override void OnStep() => Note("step");
    protected override void OnDisabled() => Note("disable");
    protected override void OnDestroyed() => Note("destroy");
}
