namespace Game.Shell.Keys;

/// <summary>A part's progress keys: the current-level key (null for none) and the furthest-unlocked key.</summary>
public sealed record ProgressPair(string? Current, string Furthest);
