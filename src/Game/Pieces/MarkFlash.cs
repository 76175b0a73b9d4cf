using Engine.Audio;
using Engine.Frame;
using Game.Shell.Endings;

namespace Game.Pieces;

/// <summary>
/// A wrong flash whose mark comes on inside the call that detects the wrong answer (a release, a contact, a
/// press), not a frame later as the shared flash with F0 0 would show it; only the hiding is timed.
/// </summary>
public static class MarkFlash
{
    public static void ShowNow(Behaviour owner, OutcomeCard card, SceneObject? mark, AudioSource? audiosut, AudioClip? clip)
    {
        if (card.Vibrate) LevelEndings.VibrateIfOn(owner.Engine);
        audiosut?.PlayOneShot(clip);
        mark?.SetActive(true);
        owner.Run(Hide(card, mark));
    }

    static IEnumerator<Wait> Hide(OutcomeCard card, SceneObject? mark)
    {
        yield return Wait.Seconds(card.F1);
        if (card.Ending == WrongEnding.Flash) mark?.SetActive(false);
        else if (mark != null) LevelEndings.ReloadLevel(mark.Engine);
    }
}
