using Engine.Frame;

namespace Game.Settings.Hints;

/// <summary>
/// A two-step hint: the first hint and the further one each cost one key, paid once per scene. Game time stands
/// still while a hint or the refusal shows, so a timed riddle cannot run out behind it; the close buttons start it.
/// </summary>
public sealed class hienhd2 : HintPanel
{
    const float SignSeconds = 1.5f;

    public SceneObject? hd2, truCK;
    /// <summary>The first hint is paid.</summary>
    public bool kt;
    /// <summary>The second hint is paid.</summary>
    public bool kt1;

    public void hien2()
    {
        if (kt)
        {
            StopTime();
            pannel?.SetActive(true);
            audioSource?.PlayOneShot(Ahuongdan);
            if (kt1) hd2?.SetActive(true);
            return;
        }
        if (!HintKeys.TryPay(Prefs))
        {
            Refuse(hien2);
            return;
        }
        StopTime();
        pannel?.SetActive(true);
        Run(PaidSign());
        audioSource?.PlayOneShot(Ahuongdan);
        kt = true;
    }

    public void hien3()
    {
        if (kt1) return;
        if (!HintKeys.TryPay(Prefs))
        {
            // The refusal closes the first hint; asked again, it comes back (paid already) with the further one.
            Refuse(() => { hien2(); hien3(); });
            pannel?.SetActive(false);
            return;
        }
        StopTime();
        Run(PaidSign());
        hd2?.SetActive(true);
        kt1 = true;
        audioSource?.PlayOneShot(Ahuongdan);
    }

    void Refuse(Action request)
    {
        waiting?.Refused(request);
        StopTime();
        hetchiakhoa?.SetActive(true);
        audioSource?.PlayOneShot(Ahetkhoa);
    }

    // Game time: with the panel holding time at 0 the sign stays up until the panel closes.
    IEnumerator<Wait> PaidSign()
    {
        truCK?.SetActive(true);
        yield return Wait.Seconds(SignSeconds);
        truCK?.SetActive(false);
    }
}
