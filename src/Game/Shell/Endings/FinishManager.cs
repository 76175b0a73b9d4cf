using Engine.Audio;
using Engine.Frame;

namespace Game.Shell.Endings;

/// <summary>
/// The win of a level that ends by switching this object on: tick with its sound, confetti with a clap, then the
/// final panel 2.6 s after the switch-on. It plays from its start call, which the engine makes only the first time
/// the object is switched on, so switching it on again never plays it twice.
/// </summary>
public sealed class FinishManager : Behaviour
{
    public SceneObject? stick;
    public SceneObject? confetti;
    public SceneObject? finishObject;
    public AudioSource? audiosut;
    public AudioClip? winsound;
    public AudioClip? winClap;

    protected override void OnStart() => Run(Nice1());

    IEnumerator<Wait> Nice1()
    {
        yield return Wait.Seconds(0.1f);
        stick?.SetActive(true);
        audiosut?.PlayOneShot(winsound);
        yield return Wait.Seconds(1f);
        confetti?.SetActive(true);
        audiosut?.PlayOneShot(winClap);
        yield return Wait.Seconds(1.5f);
        confetti?.SetActive(false);
        finishObject?.SetActive(true);
    }
}
