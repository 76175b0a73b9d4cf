namespace Game.Levels.Idioms;

/// <summary>A behaviour that does nothing; some scenes carry it.</summary>
public sealed class fixedbug : Behaviour;
