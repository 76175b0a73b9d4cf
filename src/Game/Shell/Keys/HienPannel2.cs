namespace Game.Shell.Keys;

/// <summary>The hard part's skip panel: it moves the hard part's keys and skips without a click.</summary>
public sealed class HienPannel2 : SkipPanel
{
    protected override ProgressPair? Pair => ProgressPair.Hard;

    protected override bool ClicksOnSkip => false;
}
