using Engine.Audio;
using Engine.Frame;

namespace Game.Levels.Easy.FSeriesOne;

/// <summary>
/// More than two presses inside one 8 s window swap the old picture for the new one and show the right button.
/// The windows are fixed from the level's start, so presses either side of a boundary do not add up.
/// </summary>
public sealed class levelF13 : Behaviour
{
    public const float Window = 8f;
    public const int Needed = 2; // the count must pass this

    public SceneObject? finishManager;
    public AudioSource? audiosut;
    public AudioClip? ABongno;
    public int solanBam;
    bool check;
    public SceneObject? OldChure, Newchure, buttonTrue;

    protected override void OnStart() => Run(reinitSoLanBam());

    IEnumerator<Wait> reinitSoLanBam()
    {
        yield return Wait.Seconds(Window);
        solanBam = 0;
        Run(reinitSoLanBam());
    }

    public void TangSoLanBam() => solanBam++;

    public void TrueButton() => finishManager?.SetActive(true);

    protected override void OnFrame()
    {
        if (solanBam <= Needed || check) return;
        check = true;
        OldChure?.SetActive(false);
        Newchure?.SetActive(true);
        buttonTrue?.SetActive(true);
        audiosut?.PlayOneShot(ABongno);
    }
}
