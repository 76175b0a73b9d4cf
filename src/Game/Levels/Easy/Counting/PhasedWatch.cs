using Engine.Frame;

namespace Game.Levels.Easy.Counting;

/// <summary>
/// A watching level with a phase of its own: after <paramref name="phase"/> seconds <see cref="TT1"/> goes off and
/// <see cref="TT2"/> on. The buttons work during the phase as well.
/// </summary>
public abstract class PhasedWatch(int lockedButtons, float phase, int answer) : WatchCount(lockedButtons)
{
    public SceneObject? TT1, TT2;

    protected override void OnStart()
    {
        base.OnStart();
        Run(controller());
    }

    IEnumerator<Wait> controller()
    {
        yield return Wait.Seconds(phase);
        TT1?.SetActive(false);
        TT2?.SetActive(true);
    }

    public void kt() => Check(answer);
}
