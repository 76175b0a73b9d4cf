using Engine.Core;

namespace Sim.Bench;

/// <summary>
/// A marker in the per-step pass for <see cref="StepClock"/>: the first object of the scene closes the clock,
/// the last one opens it, so only the physics step lies between.
/// </summary>
internal sealed class StepMark : Behaviour
{
    public StepClock? Clock { get; set; }
    public bool OpensClock { get; set; }

    protected override void OnStep()
    {
        if (OpensClock) Clock?.Open(); else Clock?.Close();
    }

    protected override void OnFrame()
    {
        if (!OpensClock) Clock?.Close();
    }
}
