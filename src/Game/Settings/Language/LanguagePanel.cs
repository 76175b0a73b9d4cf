using Engine.Animation;
using Engine.Audio;
using Engine.Frame;
using Game.Shell.Menus;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Settings.Language;

/// <summary>
/// A language slide-in panel with confirmation: a language button asks in <see cref="pannel"/>, confirming stores
/// the code and loads a scene so every text starts again in it. The two panels differ only in the scene they load.
/// </summary>
public abstract class LanguagePanel : Behaviour
{
    public AudioSource? audiosut;
    public AudioClip? pip, clickne;
    public SceneObject? pannel;
    public bool check_en, check_vi, check_zh;
    public SceneObject? en, vi, zh, r_en, r_vi, r_zh;
    public Animator? anim;

    protected override void OnStart()
    {
        string stored = K.GameLang(Prefs);
        LanguageCodes.Mark(stored, en, vi, zh);
        // The not-chosen looks are the opposite of the chosen ones, under the same rule.
        if (stored is LanguageCodes.En or LanguageCodes.Vi or LanguageCodes.Zh)
        {
            r_en?.SetActive(stored != LanguageCodes.En);
            r_vi?.SetActive(stored != LanguageCodes.Vi);
            r_zh?.SetActive(stored != LanguageCodes.Zh);
        }
    }

    // The device back key closes the panel as its close button does.
    protected override void OnFrame()
    {
        if (Input.BackPressed) LanguageOUT();
    }

    public void english() => Choose(LanguageCodes.En);
    public void vietnamese() => Choose(LanguageCodes.Vi);
    public void chinese() => Choose(LanguageCodes.Zh);

    void Choose(string code)
    {
        audiosut?.PlayOneShot(pip);
        pannel?.SetActive(true);
        check_en = code == LanguageCodes.En;
        check_vi = code == LanguageCodes.Vi;
        check_zh = code == LanguageCodes.Zh;
    }

    public void Checkk_ok()
    {
        if (check_en) Prefs.SetString(K.gamelang, LanguageCodes.En);
        else if (check_vi) Prefs.SetString(K.gamelang, LanguageCodes.Vi);
        else if (check_zh) Prefs.SetString(K.gamelang, LanguageCodes.Zh);
        pannel?.SetActive(false);
        Run(Reload());
    }

    /// <summary>What confirming loads, after the code is stored.</summary>
    protected abstract IEnumerator<Wait> Reload();

    // The choice stays, so confirming after reopening stores the last language pressed.
    public void checkk_false() => pannel?.SetActive(false);

    // A question left open would show again with the panel: closing the panel closes it too (the choice stays).
    public void LanguageOUT()
    {
        pannel?.SetActive(false);
        audiosut?.PlayOneShot(clickne);
        anim?.SetBool(SlideInMenu.InOut, true);
    }
}
