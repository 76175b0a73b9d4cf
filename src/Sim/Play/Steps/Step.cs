using System.Numerics;
using Engine.Headless;

namespace Sim.Play.Steps;

/// <summary>One step of a scenario: its place in the list, its kind as written, and how it drives the host.</summary>
internal abstract record Step(int Index)
{
    public abstract string Kind { get; }

    /// <summary>How errors name the step: "step 3 (tap)".</summary>
    public string Label => $"step {Index} ({Kind})";

    /// <summary>Drives the host through the real input path; frames run inside.</summary>
    public abstract void Run(HeadlessHost host);

    protected Vector2 ScreenAt(HeadlessHost host, Place place)
        => place.Resolve(host) ?? throw new ScenarioException($"{Label}: no live active object named '{place.Name}' in scene '{host.SceneName}'");
}
