using Engine.Audio;
using Engine.Frame;
using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Keep a "cct" collider inside for more than 3 s. Every "cct" or "kester" entry flashes the fail mark; leaving
/// sets the clock back to 0.
/// </summary>
public sealed class levelF84 : Behaviour
{
    public const float HoldFor = 3f, FlashFor = 0.6f, FinishAfter = 0.3f;

    public SceneObject? failObject;
    public AudioSource? audiosut;
    public AudioClip? Afail, Adog;
    public SceneObject? objectAfter, objectBanh, finishManager;
    float time;
    bool check;
    readonly TagZone zone = new();

    protected override void OnWake()
    {
        zone.OnEnter("cct", () => { check = true; Run(delayFalse()); })
            .OnEnter("kester", () => Run(delayFalse()))
            .OnExit("cct", () => check = false);
    }

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);
    protected override void OnTriggerEnd(Collider other) => zone.Exit(other);

    IEnumerator<Wait> delayFalse()
    {
        yield return Wait.Frame;
        audiosut?.PlayOneShot(Afail);
        failObject?.SetActive(true);
        yield return Wait.Seconds(FlashFor);
        failObject?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!check) { time = 0; return; }
        time += Time.DeltaTime;
        if (time <= HoldFor) return;
        // Runs in every frame the contact goes on past 3 s; the finish object plays once all the same.
        objectAfter?.SetActive(true);
        if (Owner.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = false;
        objectBanh?.SetActive(false);
        audiosut?.PlayOneShot(Adog);
        Run(delay());
    }

    IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(FinishAfter);
        finishManager?.SetActive(true);
    }
}
