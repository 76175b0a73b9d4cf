using Engine.Frame;

namespace Game.Levels.PartOne;

/// <summary>Level 31's blink: its objects go away 3 s after the start and come back 10 s later.</summary>
public sealed class rule31a1 : Behaviour
{
    public const float Off = 3f, Away = 10f;

    public SceneObject[] self = [];

    protected override void OnStart() => Run(Blink());

    IEnumerator<Wait> Blink()
    {
        yield return Wait.Seconds(Off);
        foreach (var o in self) o.SetActive(false);
        yield return Wait.Seconds(Away);
        foreach (var o in self) o.SetActive(true);
    }
}
