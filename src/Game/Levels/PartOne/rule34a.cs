using Engine.Audio;
using Engine.Frame;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 34: a "cct" entering the zone brings the dark cloud at once, the darkness half a second later and the
/// wind, and the tick 2.5 s after the contact; every entry repeats all of it.
/// </summary>
public sealed class rule34a() : OutcomeScript(Storm)
{
    public const float DarkAfter = 0.5f;
    static readonly OutcomeCard Storm = new(W0: 2.5f);

    public SceneObject? mayden, toimit;
    public AudioClip? gio;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!TagZone.Matches(other.Owner.Tag, "cct")) return;
        mayden?.SetActive(true);
        Run(trunggian());
        StartWin();
        audiosut?.PlayOneShot(gio);
    }

    IEnumerator<Wait> trunggian()
    {
        yield return Wait.Seconds(DarkAfter);
        toimit?.SetActive(true);
    }
}
