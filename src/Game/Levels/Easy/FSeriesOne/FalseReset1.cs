namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// A wrong mark that both shows and hides itself: <see cref="AwakeNe"/> switches it off and on again, which ends
/// a hide still pending (a sequence ends with its object), so every call shows it for a fresh half second.
/// </summary>
public sealed class FalseReset1 : Behaviour
{
    public void AwakeNe()
    {
        Owner.SetActive(false);
        Owner.SetActive(true);
        Run(FalseReset.TatThisFalse(Owner));
    }
}
