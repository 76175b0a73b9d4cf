using Engine.Audio;
using Game.Levels.Idioms;
using Game.Shell.Endings;

namespace Game.Levels.PartOne;

/// <summary>
/// Level 18: three presses of the right button before any of their 2 s timers runs out win; three of the wrong
/// button within 1.5 s flash the mark. Each press starts its own timer, which sets its count back to 0, so once
/// the timers have cleared a count three more quick presses end the level again (no once-guard).
/// </summary>
public sealed class rule18a() : OutcomeScript(new(W0: 0.1f, W1: 1.8f))
{
    public const int Presses = 3;
    public const float RightWindow = 2f, WrongWindow = 1.5f;

    public int dem1, dem2;
    public AudioClip? Ascreen;

    public void chonDung()
    {
        audiosut?.PlayOneShot(Ascreen);
        dem1++;
        After(RightWindow, () => dem1 = 0);
    }

    public void chonSai()
    {
        audiosut?.PlayOneShot(Ascreen);
        dem2++;
        After(WrongWindow, () => dem2 = 0);
    }

    protected override void OnFrame()
    {
        // Set past the count so the ending starts once per burst of presses.
        if (dem1 == Presses)
        {
            StartWin();
            dem1 = Presses + 1;
        }
        if (dem2 == Presses)
        {
            StartWrong();
            dem2 = Presses + 1;
        }
    }
}
