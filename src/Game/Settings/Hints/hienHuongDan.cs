using Engine.Frame;

namespace Game.Settings.Hints;

/// <summary>
/// A one-step hint: the first opening in a scene pays one key, later ones are free until the scene loads again.
/// Without a key the key icon blinks and the out-of-keys panel follows. Like every HUD panel, the hint holds game
/// time while it shows.
/// </summary>
public sealed class hienHuongDan : HintPanel
{
    public SceneObject? chiakhoaShow;
    /// <summary>The hint has been paid in this scene.</summary>
    public bool check;

    public void hien()
    {
        if (check)
        {
            pannel?.SetActive(true);
            chiakhoaShow?.SetActive(false);
            return;
        }
        if (!HintKeys.TryPay(Prefs))
        {
            waiting?.Refused(hien);
            Run(KeyBlink());
            return;
        }
        pannel?.SetActive(true);
        audioSource?.PlayOneShot(Ahuongdan);
        check = true;
        chiakhoaShow?.SetActive(true);
    }

    IEnumerator<Wait> KeyBlink()
    {
        yield return Wait.Seconds(0.1f);
        chiakhoa?.SetActive(false);
        yield return Wait.Seconds(0.1f);
        chiakhoa?.SetActive(true);
        yield return Wait.Seconds(0.1f);
        chiakhoa?.SetActive(false);
        yield return Wait.Seconds(0.1f);
        chiakhoa?.SetActive(true);
        yield return Wait.Seconds(0.3f);
        hetchiakhoa?.SetActive(true);
        audioSource?.PlayOneShot(Ahetkhoa);
    }

    public void ShowHetChiaKhoa() => hetchiakhoa?.SetActive(true);
}
