using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Keys;

/// <summary>The hard part's skip panel: it moves the hard part's keys and skips without a click.</summary>
public sealed class HienPannel2 : SkipPanel
{
    static readonly ProgressPair hard = new(K.thislevel2, K.levelHT2);

    protected override ProgressPair? Pair => hard;

    protected override bool ClicksOnSkip => false;
}
