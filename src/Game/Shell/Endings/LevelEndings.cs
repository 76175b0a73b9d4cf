using Engine;
using Engine.Audio;
using Engine.Frame;
using Engine.UI;
using Game.Shell.Progress;

namespace Game.Shell.Endings;

/// <summary>
/// The shared level endings. The sequences are run by the level script that owns them
/// (<c>Run(LevelEndings.WinSequence(card, stick, pannel, audiosut, Astick, Apannel))</c>), so they end with that
/// script's object or scene like any other sequence; every wait is scaled game time. Unwired (null) objects or
/// clips are skipped rather than ending the sequence.
/// </summary>
public static class LevelEndings
{
    public static IEnumerator<Wait> WinSequence(OutcomeCard card, SceneObject? tick, SceneObject? pannel,
        AudioSource? audiosut, AudioClip? Astick, AudioClip? Apannel)
    {
        yield return Wait.Seconds(card.W0);
        tick?.SetActive(true);
        audiosut?.PlayOneShot(Astick);
        yield return Wait.Seconds(card.W1);
        pannel?.SetActive(true);
        audiosut?.PlayOneShot(Apannel);
    }

    public static IEnumerator<Wait> WrongFlash(OutcomeCard card, SceneObject mark, AudioSource? audiosut, AudioClip? Ared)
    {
        yield return Wait.Seconds(card.F0);
        mark.SetActive(true);
        audiosut?.PlayOneShot(Ared);
        if (card.Vibrate) VibrateIfOn(mark.Engine);
        yield return Wait.Seconds(card.F1);
        if (card.Ending == WrongEnding.Flash) mark.SetActive(false);
        else ReloadLevel(mark.Engine); // the mark stays until the scene is replaced
    }

    /// <summary>Stops time, shows the win panel and makes the level's buttons T1..T4 non-interactive; no clip.</summary>
    public static void FreezePanel(SceneObject pannel, params Button?[] buttons)
    {
        pannel.Engine.Time.TimeScale = 0f;
        pannel.SetActive(true);
        foreach (var b in buttons)
            if (b != null) b.Interactable = false;
    }

    /// <summary>Loads the active build index again; touches no key and leaves the time scale as it is.</summary>
    public static void ReloadLevel(GameEngine e) => SceneFlow.LoadIndex(e, e.Scenes.ActiveIndex);

    /// <summary>The device's default vibration, only while the vibration switch "rungYN" is exactly 1.</summary>
    public static void VibrateIfOn(GameEngine e)
    {
        if (ProgressKeys.IsOne(e.Services.Preferences, ProgressKeys.rungYN)) e.Services.Vibration.Vibrate();
    }
}
