using Engine.Frame;

namespace Game.Levels.PartOne;

/// <summary>The pouring water of level 30: its three frames come on 0.11 s apart once its object starts.</summary>
public sealed class nuoc1 : Behaviour
{
    public const float Step = 0.11f;

    public SceneObject? nuoc, nuoc1a, nuoc2;

    protected override void OnStart() => Run(Pour());

    IEnumerator<Wait> Pour()
    {
        foreach (var frame in new[] { nuoc, nuoc1a, nuoc2 })
        {
            yield return Wait.Seconds(Step);
            frame?.SetActive(true);
        }
    }
}
