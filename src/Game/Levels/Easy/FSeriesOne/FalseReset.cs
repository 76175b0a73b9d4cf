using Engine.Frame;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>A wrong mark that hides itself half a second after <see cref="AwakeNe"/>, when it is showing.</summary>
public sealed class FalseReset : Behaviour
{
    public const float ShowFor = 0.5f;

    public void AwakeNe()
    {
        if (Owner.ActiveSelf) Run(TatThisFalse(Owner));
    }

    internal static IEnumerator<Wait> TatThisFalse(SceneObject mark)
    {
        yield return Wait.Seconds(ShowFor);
        mark.SetActive(false);
    }
}
