namespace Game.Shell.Endings;

/// <summary>How a wrong answer ends: the mark is hidden again, or the level is reloaded.</summary>
public enum WrongEnding { Flash, Reload }
