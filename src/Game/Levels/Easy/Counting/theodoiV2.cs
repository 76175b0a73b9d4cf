namespace Game.Levels.Easy.Counting;

/// <summary>Count 4 during a watching phase of 32 s; the win locks T1..T3.</summary>
public sealed class theodoiV2() : PhasedWatch(3, PhaseSeconds, Answer)
{
    public const float PhaseSeconds = 32f;
    public const int Answer = 4;
}
