using Engine.Headless;

namespace Sim.Bench;

/// <summary>
/// Something the bench times: a label, a fresh, started host for it (each call a new one), the physics step
/// clock it reports from, and whether its allocations are counted.
/// </summary>
internal sealed record BenchSubject(string Label, Func<HeadlessHost> Load, StepClock? Clock = null, bool CountBytes = false);
