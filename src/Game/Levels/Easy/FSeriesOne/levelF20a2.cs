namespace Game.Levels.Easy.FSeriesOne;

/// <summary>An empty partner of the swallowing piece's level; its object is scene dressing.</summary>
public sealed class levelF20a2 : Behaviour;
