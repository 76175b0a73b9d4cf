using Engine.Audio;
using Engine.Core;

namespace Game.Settings.Hints;

/// <summary>
/// What the one-step and two-step hints share: the hint panel, the out-of-keys panel, the key icon, their clips,
/// and the close buttons, which set the time scale back to 1 whichever hint stopped it.
/// </summary>
public abstract class HintPanel : Behaviour
{
    public AudioSource? audioSource;
    public AudioClip? Ahuongdan, Ahetkhoa;
    public SceneObject? pannel, hetchiakhoa, chiakhoa;

    public void tat()
    {
        Time.TimeScale = 1f;
        pannel?.SetActive(false);
    }

    public void tatqc()
    {
        Time.TimeScale = 1f;
        hetchiakhoa?.SetActive(false);
    }
}
