using Engine.Audio;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 16: one button wins; the other shows one of four messages, drawn afresh at every press (never two at
/// once). There is no wrong ending.
/// </summary>
public sealed class rule16a() : OutcomeScript(new(W0: 0.1f, W1: 1.8f))
{
    public SceneObject? kt1, kt2, kt3, kt4;
    public int t;
    public AudioClip? tingting;

    public void dungroi() => StartWin();

    public void sairui()
    {
        audiosut?.PlayOneShot(tingting);
        SceneObject?[] messages = [kt1, kt2, kt3, kt4];
        foreach (var m in messages) m?.SetActive(false);
        t = Random.Range(1, 5);
        messages[t - 1]?.SetActive(true);
    }
}
