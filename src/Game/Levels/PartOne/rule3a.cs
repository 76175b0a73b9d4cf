namespace Game.Levels.PartOne;

/// <summary>Level 3's script does nothing: the level's pieces carry its riddle.</summary>
public sealed class rule3a : Behaviour;
