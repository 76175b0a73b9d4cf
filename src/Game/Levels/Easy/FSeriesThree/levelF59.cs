using Engine.Audio;
using Engine.Frame;
using Engine.Physics;
using Game.Levels.Idioms;

namespace Game.Levels.Easy.FSeriesThree;

/// <summary>
/// Ten "t1" entries inside one fixed 4 s window (counted from the start, not from the first entry) show
/// <see cref="hienNhan"/> the next frame and finish the level 1.5 s later.
/// </summary>
public sealed class levelF59 : Behaviour
{
    public const float Window = 4f, FinishAfter = 1.5f;
    public const int Needed = 10;

    public int dem;
    public SceneObject? finishManager, hienNhan;
    public AudioSource? audiosut;
    public AudioClip? aRoi;
    bool checkk = true;
    readonly TagZone zone = new();

    protected override void OnWake() => zone.OnEnter("t1", () => dem++);

    protected override void OnStart() => Run(reset());

    IEnumerator<Wait> reset()
    {
        yield return Wait.Seconds(Window);
        dem = 0;
        Run(reset());
    }

    protected override void OnTriggerBegin(Collider other) => zone.Enter(other);

    protected override void OnFrame()
    {
        if (dem < Needed || !checkk) return;
        checkk = false;
        Run(delay());
    }

    IEnumerator<Wait> delay()
    {
        yield return Wait.Frame;
        hienNhan?.SetActive(true);
        audiosut?.PlayOneShot(aRoi);
        yield return Wait.Seconds(FinishAfter);
        finishManager?.SetActive(true);
    }
}
