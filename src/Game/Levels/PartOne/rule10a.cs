using Game.Levels.Idioms;

namespace Game.Levels.PartOne;

/// <summary>Level 10: the first upside-down frame wins; two wrong buttons flash a mark each, without vibrating.</summary>
public sealed class rule10a() : FlipWinScript(new(W0: 0.3f, W1: 2.2f, F1: 1.1f, Vibrate: false))
{
    public SceneObject? red1, red2;

    public void Failroi() => Flash(red1);
    public void Failroi1() => Flash(red2);
}
