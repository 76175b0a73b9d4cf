namespace Game.Levels.Easy.Counting;

/// <summary>Count 3 during a watching phase of 22 s; the win locks T1..T4.</summary>
public sealed class theodoiDemsl() : PhasedWatch(4, PhaseSeconds, Answer)
{
    public const float PhaseSeconds = 22f;
    public const int Answer = 3;
}
