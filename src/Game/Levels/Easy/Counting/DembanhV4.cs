namespace Game.Levels.Easy.Counting;

/// <summary>A still picture asked three ways (6, 10 or 4); the win locks T1..T4.</summary>
public sealed class DembanhV4 : ThreeChecks;
