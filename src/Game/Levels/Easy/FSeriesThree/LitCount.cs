namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// The win the switch level leaves to its scene: finishes once exactly <see cref="needed"/> of the
/// <see cref="lit"/> objects are on.
/// </summary>
public sealed class LitCount : Behaviour
{
    public SceneObject[] lit = [];
    public int needed;
    public SceneObject? finishManager;

    protected override void OnFrame()
    {
        if (lit.Count(o => o.ActiveSelf) == needed) finishManager?.SetActive(true);
    }
}
