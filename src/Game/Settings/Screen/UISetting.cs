using Engine.Animation;
using Engine.Audio;
using Game.Shell.Menus;
using Game.Shell.Music;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Settings.Screen;

/// <summary>
/// The settings slide-in panel: music, sound and vibration switches whose off-marks show the stored state, the
/// language panel, the store page and the terms document, and closing (its button or the back key).
/// </summary>
public sealed class UISetting : Behaviour
{
    public AudioSource? shot;
    public AudioClip? ting, clickne;
    public SceneObject? redNhac, redAu, redRung;
    public Animator? anim;
    public SceneObject? pannel_language;
    public Animator? animLang;

    // Values other than 0 and 1 leave a mark as the scene set it.
    protected override void OnStart()
    {
        Mark(redNhac, Prefs.GetInt(K.nhacPART2), offWhen: 1);
        Mark(redAu, Prefs.GetInt(K.nhacnenYN), offWhen: 0);
        Mark(redRung, Prefs.GetInt(K.rungYN), offWhen: 0);
    }

    static void Mark(SceneObject? mark, int value, int offWhen)
    {
        if (value is 0 or 1) mark?.SetActive(value == offWhen);
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed) returnne();
    }

    public void tatNhac42()
    {
        bool muted = Prefs.GetInt(K.nhacPART2) != 0;
        // Without a music object the key and the mark still change; the next music object reads the key.
        if (InstanceSlot.LiveIn(Mussic.instance, Engine) is { } live) live.kt = muted;
        Prefs.SetInt(K.nhacPART2, muted ? 0 : 1);
        redNhac?.SetActive(!muted);
    }

    public void tatAUdio42()
    {
        bool on = K.IsOne(Prefs, K.nhacnenYN);
        Prefs.SetInt(K.nhacnenYN, on ? 0 : 1);
        redAu?.SetActive(on);
        Engine.Audio.ListenerVolume = on ? 0f : 1f;
    }

    public void tatRung42()
    {
        bool on = K.IsOne(Prefs, K.rungYN);
        redRung?.SetActive(on);
        Prefs.SetInt(K.rungYN, on ? 0 : 1);
        shot?.PlayOneShot(ting);
        if (!on) Services.Vibration.Vibrate();
    }

    public void rateus() => Open(SettingAddresses.Store);
    public void termm() => Open(SettingAddresses.Terms);

    // The address comes from the build's settings; the opener takes only web addresses, and an unset one opens nothing.
    void Open(string setting) => Services.OpenUrl(Services.Settings.Get(setting));

    public void changLanguage()
    {
        shot?.PlayOneShot(clickne);
        if (pannel_language is { ActiveSelf: true }) animLang?.SetBool(SlideInMenu.InOut, false);
        pannel_language?.SetActive(true);
    }

    public void returnne()
    {
        shot?.PlayOneShot(clickne);
        anim?.SetBool(SlideInMenu.InOut, true);
    }
}
