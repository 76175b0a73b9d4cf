namespace Game.Levels.Easy.Counting;

/// <summary>Count 4 during a watching phase of 21 s; the win locks T1..T3.</summary>
public sealed class theodoiDemV1() : PhasedWatch(3, PhaseSeconds, Answer)
{
    public const float PhaseSeconds = 21f;
    public const int Answer = 4;
}
