using Engine.Audio;
using Engine.Frame;
using Engine.UI;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// One right and three wrong buttons; a wrong answer costs four seconds: every button is locked while the timer
/// runs, then the mark shows for a second before the buttons answer again.
/// </summary>
public sealed class levelF2 : Behaviour
{
    public const float LockFor = 3f, MarkFor = 1f;

    public SceneObject? finishManager;
    bool check;
    public AudioSource? audiosut;
    public AudioClip? falseClip;
    public SceneObject? timer;
    public Button? b1, b2, b3, b4;
    public SceneObject? f1, f2, f3;

    public void True()
    {
        if (check) return;
        check = true;
        finishManager?.SetActive(true);
    }

    public void False1() => Run(delayF(f1));
    public void False2() => Run(delayF(f2));
    public void False3() => Run(delayF(f3));

    IEnumerator<Wait> delayF(SceneObject? mark)
    {
        yield return Wait.Frame;
        SetButtons(false);
        // The timer object hides itself once it has run; nothing here switches it off.
        timer?.SetActive(true);
        yield return Wait.Seconds(LockFor);
        mark?.SetActive(true);
        audiosut?.PlayOneShot(falseClip);
        yield return Wait.Seconds(MarkFor);
        mark?.SetActive(false);
        SetButtons(true);
    }

    void SetButtons(bool on)
    {
        foreach (var b in new[] { b1, b2, b3, b4 })
            if (b != null) b.Interactable = on;
    }
}
