namespace Game.Levels.PartOne;

/// <summary>Level 6's script does nothing: the level's pieces carry its riddle.</summary>
public sealed class rule6a : Behaviour;
