using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Keys;

/// <summary>A part's progress keys: the current-level key (null for none) and the furthest-unlocked key.</summary>
public sealed record ProgressPair(string? Current, string Furthest)
{
    public static readonly ProgressPair PartOne = new(K.thislevel, K.levelHT);
    public static readonly ProgressPair Hard = new(K.thislevel2, K.levelHT2);
    /// <summary>The easy levels record themselves as current when they start; a skip or a win still counts one on.</summary>
    public static readonly ProgressPair Easy = new(K.thislevel3, K.levelHT3);
}
