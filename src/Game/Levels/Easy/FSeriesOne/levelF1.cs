using Engine.Audio;
using Engine.Frame;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>The clap: the first press cheers at once and finishes the level 1.3 s later.</summary>
public sealed class levelF1 : Behaviour
{
    public const float CheerFor = 1.3f;

    public SceneObject? finishManager, hd, yeahh;
    public AudioSource? audiosut;
    public AudioClip? yeah;
    bool check;

    public void ClapUp()
    {
        if (check) return;
        check = true;
        yeahh?.SetActive(true);
        Run(delayFinish());
        audiosut?.PlayOneShot(yeah);
        hd?.SetActive(false);
    }

    IEnumerator<Wait> delayFinish()
    {
        yield return Wait.Seconds(CheerFor);
        finishManager?.SetActive(true);
        yeahh?.SetActive(false);
    }
}
