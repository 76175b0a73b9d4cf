using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Keys;

/// <summary>The skip panel of part one (<see cref="level"/> 0) and of the easy part (<see cref="level"/> 2).</summary>
public sealed class HIenpannel : SkipPanel
{
    public const int PartOne = 0, EasyPart = 2;

    public int level;

    protected override ProgressPair? Pair => level switch
    {
        PartOne => new(K.thislevel, K.levelHT),
        // The easy levels record themselves as current when they start; the skip still counts one on.
        EasyPart => new(K.thislevel3, K.levelHT3),
        _ => null,
    };

    protected override bool ClicksOnSkip => true;
}
