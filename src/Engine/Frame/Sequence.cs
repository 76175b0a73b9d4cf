using Engine.Core;

namespace Engine.Frame;

/// <summary>A running timed sequence, owned by one behaviour; it ends with its owner.</summary>
public sealed class Sequence
{
    internal Sequence(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Steps = steps;
    }

    public Behaviour Owner { get; }
    internal IEnumerator<Wait> Steps;
    internal double ResumeAt;
    // The clock ResumeAt is read on: the scaled one, or the unscaled one for a real-time wait.
    internal bool RealClock;
    internal long YieldFrame;
    public bool Finished { get; internal set; }
}
