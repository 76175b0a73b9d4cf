using Engine.Audio;
using Game.Shell.Adverts;
using Game.Shell.EasyChooser;
using Game.Shell.Music;
using Game.Shell.Progress;
using Game.Shell.Reminders;
using K = Game.Shell.Progress.ProgressKeys;
using S = Game.Shell.Menus.SettingSwitches;

namespace Game.Shell.Menus;

/// <summary>
/// A menu controller: its level, settings and language panels, the easy chooser, the sound, music and vibration
/// switches and the way home.
/// </summary>
public sealed class openLevel : Behaviour
{
    public AudioSource? audiosut;
    public AudioClip? function, functionOut;
    public SceneObject? ObjectLevel, ObjectSetting, ObjectOhh;
    public SceneObject? music, music1, audio, audio1, vibrate, vibrate1;
    public SceneObject? vietname, chine, eng;
    public SceneObject? OKbutton;
    public bool bool_vietnam, bool_china, bool_eng;

    protected override void OnStart()
    {
        S.Show(K.IsOne(Prefs, K.rungYN), vibrate, vibrate1);
        S.Show(K.IsOne(Prefs, K.nhacnenYN), music, music1);
    }

    void Play(AudioClip? clip) => audiosut?.PlayOneShot(clip);

    public void ChooseManChoi()
    {
        ObjectSetting?.SetActive(false);
        if (InstanceSlot.LiveIn(openLevelinEasy.instance, Engine) is { } live) live.Open();
    }

    /// <summary>
    /// Home: the kept reminder and music objects are marked for removal (the home scene brings fresh ones), and
    /// the menu's banner goes.
    /// </summary>
    public void HomeClick()
    {
        notify.MarkForRemoval(Engine);
        Mussic.MarkForRemoval(Engine);
        SceneFlow.LoadIndex(Engine, 0);
        if (InstanceSlot.LiveIn(ad122.instance, Engine) is { HoldsBanner: true } live) live.DestroyBanner();
    }

    public void OpenLevelMenu() { ObjectLevel?.SetActive(true); Play(function); }
    public void TurnOfLevelMenu() { ObjectLevel?.SetActive(false); Play(functionOut); }
    public void OpenSetting() { ObjectSetting?.SetActive(true); Play(function); }
    /// <summary>Closing the panel drops a language picked and not confirmed, so reopening it asks nothing stale.</summary>
    public void ExitSetting()
    {
        Pick(vi: false, zh: false, en: false);
        ObjectSetting?.SetActive(false);
        Play(functionOut);
    }
    public void ExitOhh() { ObjectOhh?.SetActive(false); Play(functionOut); }

    public void Choose_easy() { }
    public void Choose_Medium() { }
    public void Choose_Hard() { }

    /// <summary>
    /// The second sound switch. Turning it off also silences the game, so the icon never shows "off" while the
    /// sound plays; like turning it on, it stores nothing.
    /// </summary>
    public void ChooseAudio()
    {
        bool turnOn = audio1 is { ActiveSelf: true };
        S.Show(turnOn, audio, audio1);
        Engine.Audio.ListenerVolume = turnOn ? 1f : 0f;
    }

    public void ChooseMusic()
    {
        bool on = music1 is { ActiveSelf: true };
        S.Show(on, music, music1);
        S.Sound(Engine, on);
    }

    public void ChooseVibrate()
    {
        bool on = vibrate1 is { ActiveSelf: true };
        S.Show(on, vibrate, vibrate1);
        S.Vibration(Engine, on);
    }

    public void ChooseVietNamese() => Pick(vi: true, zh: false, en: false);
    public void ChooseChina() => Pick(vi: false, zh: true, en: false);
    public void ChooseEnglish() => Pick(vi: false, zh: false, en: true);

    void Pick(bool vi, bool zh, bool en)
    {
        vietname?.SetActive(vi);
        chine?.SetActive(zh);
        eng?.SetActive(en);
        (bool_vietnam, bool_china, bool_eng) = (vi, zh, en);
        OKbutton?.SetActive(vi || zh || en);
    }

    /// <summary>Stores the picked language (Vietnamese when none is picked) and reloads the scene so every text is translated again.</summary>
    public void ChooseOK()
    {
        Prefs.SetString(K.gamelang, bool_eng ? "en" : bool_china ? "zh" : "vi");
        SceneFlow.LoadIndex(Engine, Scenes.ActiveIndex);
    }
}
