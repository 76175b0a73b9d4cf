using Engine.Audio;
using Game.Shell.Keys;
using Game.Shell.Progress;

namespace Game.Settings.Hints;

/// <summary>
/// What the one-step and two-step hints share: the hint panel, the out-of-keys panel, the key icon, their clips,
/// and the close buttons, which set the time scale back to 1 whichever hint stopped it. A stop the hint did not
/// make (a won level's frozen panel, under a hint opened over it) stays when the hint closes, so the win holds.
/// </summary>
public abstract class HintPanel : Behaviour
{
    public AudioSource? audioSource;
    public AudioClip? Ahuongdan, Ahetkhoa;
    public SceneObject? pannel, hetchiakhoa, chiakhoa;
    /// <summary>On the refusal: asks again for the refused hint once a key comes in.</summary>
    public KeyWait? waiting;

    // Time stands still because this hint stopped it (not because it was already stopped when the hint opened).
    bool stoppedTime;

    /// <summary>Stops game time for a hint or refusal on show, remembering whether the stop is the hint's own.</summary>
    protected void StopTime()
    {
        if (Time.TimeScale != 0f) stoppedTime = true;
        Time.TimeScale = 0f;
    }

    // Each close switches its panel off first, so the panel's hold on game time lets go and the close sees the
    // time under it.
    public void tat()
    {
        pannel?.SetActive(false);
        Resume();
    }

    public void tatqc()
    {
        hetchiakhoa?.SetActive(false);
        Resume();
    }

    void Resume()
    {
        SceneFlow.ResumeAfterPanel(Engine, stoppedTime);
        stoppedTime = false;
    }
}
