using Engine.Audio;
using Engine.Frame;

namespace Game.Shell.Endings;

/// <summary>
/// The fail of a level that ends by switching this object on: the fail sound and mark after 0.1 s, then the level
/// reloads 3.5 s later (3.6 s after the switch-on). Like <see cref="FinishManager"/> it plays once, from its start.
/// </summary>
public sealed class nonFinish : Behaviour
{
    public SceneObject? falseTick;
    public AudioSource? audiosut;
    public AudioClip? Afail;

    protected override void OnStart() => Run(delay());

    IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(0.1f);
        audiosut?.PlayOneShot(Afail);
        falseTick?.SetActive(true);
        yield return Wait.Seconds(3.5f);
        LevelEndings.ReloadLevel(Engine);
    }
}
