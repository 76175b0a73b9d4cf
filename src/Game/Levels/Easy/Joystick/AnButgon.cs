using Engine.Frame;
using Engine.UI;

namespace Game.Levels.Easy.Joystick;

/// <summary>
/// Locks the scene's buttons once the registered <see cref="new1"/> has <c>fixlevel1</c> set: 0.1 s after the
/// first step that sees it, <c>T1</c> loses its run-time listeners (its scene press stays) and T2, T3 lock.
/// </summary>
public sealed class AnButgon : Behaviour
{
    public Button? T1, T2, T3;
    bool started;

    protected override void OnStep()
    {
        if (started) return;
        // Without a live new1 in this scene there is nothing to read; skipping beats a fault in every step.
        var level = InstanceSlot.LiveIn(new1.instance, Engine);
        if (level == null || !level.fixlevel1) return;
        started = true;
        Run(turnOf());
    }

    IEnumerator<Wait> turnOf()
    {
        yield return Wait.Seconds(0.1f);
        T1?.RemoveRunTimeListeners();
        if (T2 != null) T2.Interactable = false;
        if (T3 != null) T3.Interactable = false;
    }
}
