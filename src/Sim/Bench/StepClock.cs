using System.Diagnostics;

namespace Sim.Bench;

/// <summary>
/// Times physics steps from outside the engine: opened when the per-step pass ends, closed by whatever call
/// comes next (the next step's pass, or the frame pass after the last step), so a sample is one physics step
/// with its contact events (plus the pointer pass after the last step, which is idle without touches).
/// </summary>
internal sealed class StepClock
{
    long openedAt = -1;
    public List<long> Samples { get; } = new(4096);

    public void Open() => openedAt = Stopwatch.GetTimestamp();

    public void Close()
    {
        if (openedAt < 0) return;
        Samples.Add(Stopwatch.GetTimestamp() - openedAt);
        openedAt = -1;
    }
}
