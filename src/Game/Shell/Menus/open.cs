/*
 * Drives the home overlay through button handlers that switch scene objects, play a click and
 * store settings. On start the two icon pairs are set from the stored sound and vibration choices;
 * after that each switch changes its icons and its key together, so the next start shows the same
 * state. Sound goes through SettingSwitches, which also moves the global listener volume, while
 * the vibration key is written here directly.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Frame;
using K = Game.Shell.Progress.ProgressKeys;
using S = Game.Shell.Menus.SettingSwitches;

namespace Game.Shell.Menus;

/// <summary>The home overlay: its sound and vibration switches, its language panel and the store link.</summary>
public sealed class open : Behaviour
{
    public SceneObject? thisne;
    public SceneObject? this1, red1, this2, red2;
    public Animator? anim, anim2;
    public AudioSource? shot;
    public AudioClip? ting;
    public SceneObject? language;

    protected override void OnStart()
    {
        S.Show(K.IsOne(Prefs, K.nhacnenYN), this1, red1);
        S.Show(K.IsOne(Prefs, K.rungYN), this2, red2);
    }

    void Ting() => shot?.PlayOneShot(ting);

    public void changelanguage()
    {
        Ting();
        language?.SetActive(true);
    }

    public void removechangelanguage()
    {
        language?.SetActive(false);
        Ting();
    }

    public void remove2() => language?.SetActive(false);

    public void hien()
    {
        thisne?.SetActive(true);
        Ting();
    }

    public void Andi()
    {
        anim?.SetBool("vao", true);
        Run(andine());
        anim2?.SetBool("ss", true);
        Ting();
    }

    /// <summary>
    /// Hiding waits 0.4 s so the animations Andi triggers can play while the overlay is still
    /// active.
    /// </summary>
    IEnumerator<Wait> andine()
    {
        yield return Wait.Seconds(0.4f);
        thisne?.SetActive(false);
    }

    public void tatnhac()
    {
        S.Sound(Engine, false);
        S.Show(false, this1, red1);
        Ting();
    }

    public void batNhac()
    {
        // The volume goes up before Ting, or the click would play at listener volume 0.
        S.Sound(Engine, true);
        S.Show(true, this1, red1);
        Ting();
    }

    public void tatRung()
    {
        S.Show(false, this2, red2);
        Prefs.SetInt(K.rungYN, 0);
        Ting();
    }

    public void BatRung()
    {
        S.Show(true, this2, red2);
        Prefs.SetInt(K.rungYN, 1);
        Ting();
        Services.Vibration.Vibrate();
    }

    public void rateus() => Services.OpenUrl(Services.Settings.Get(OutsideAddresses.Store));
}
