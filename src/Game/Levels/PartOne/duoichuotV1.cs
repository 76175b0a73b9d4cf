using Engine.Animation;
using Engine.Audio;
using Engine.Frame;
using Engine.Physics;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// The catch: a "chuot" collider entering the trigger shows <see cref="banhran"/>, hides <see cref="sp"/>, starts
/// the runner <see cref="rb"/> off to the right a second later for good, and plays its own win: the animator flag
/// after 0.5 s, the tick 1.8 s later, the panel 2.5 s after that with time stopped behind it. Unguarded: every
/// further catch starts both sequences again.
/// </summary>
public sealed class duoichuotV1 : Behaviour, ITakesOutcomes
{
    public const float RunSpeed = 1.5f;
    public const string Flag = "chuyennhe";

    public SceneObject? pannel, stick, banhran;
    public AudioSource? audiosut;
    public AudioClip? Apannel, Astick;

    /// <summary>Tick and panel with their clips: the catch has no wrong answer, and its win runs its own timing.</summary>
    public void WireOutcomes(SceneObject stick, SceneObject pannel, SceneObject? red, AudioSource audiosut,
        AudioClip Astick, AudioClip Apannel, AudioClip? Ared)
        => (this.pannel, this.stick, this.audiosut, this.Apannel, this.Astick) = (pannel, stick, audiosut, Apannel, Astick);
    public SpriteRenderer? sp;
    public Body? rb;
    public Animator? anim;
    bool tt;

    public bool Running => tt;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!TagZone.Matches(other.Owner.Tag, "chuot")) return;
        banhran?.SetActive(true);
        Run(chay());
        Run(hienpannel());
        if (sp != null) sp.Enabled = false;
    }

    protected override void OnStep()
    {
        if (tt && rb != null) rb.Velocity = new Vector2(RunSpeed, 0);
    }

    IEnumerator<Wait> chay()
    {
        yield return Wait.Seconds(1f);
        tt = true;
    }

    IEnumerator<Wait> hienpannel()
    {
        yield return Wait.Seconds(0.5f);
        anim?.SetBool(Flag, true);
        yield return Wait.Seconds(1.8f);
        stick?.SetActive(true);
        audiosut?.PlayOneShot(Astick);
        yield return Wait.Seconds(2.5f);
        pannel?.SetActive(true);
        audiosut?.PlayOneShot(Apannel);
        Time.TimeScale = 0f;
    }
}
