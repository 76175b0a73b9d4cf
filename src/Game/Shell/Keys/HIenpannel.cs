namespace Game.Shell.Keys;

/// <summary>The skip panel of part one (<see cref="level"/> 0) and of the easy part (<see cref="level"/> 2).</summary>
public sealed class HIenpannel : SkipPanel
{
    public const int PartOne = 0, EasyPart = 2;

    public int level;

    protected override ProgressPair? Pair => level switch
    {
        PartOne => ProgressPair.PartOne,
        EasyPart => ProgressPair.Easy,
        _ => null,
    };

    protected override bool ClicksOnSkip => true;
}
