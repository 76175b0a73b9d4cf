namespace Game.Levels.PartOne;

/// <summary>Level 78's second script does nothing; the level's riddle is all in its main script.</summary>
public sealed class rule78a1 : Behaviour;
