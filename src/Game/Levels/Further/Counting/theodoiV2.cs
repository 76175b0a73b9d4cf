namespace Game.Levels.Further.Counting;

/// <summary>Count 4 during a watching phase of 32 s; the win locks T1..T3.</summary>
public sealed class theodoiV2() : PhasedWatch(3, 32f, 4);
