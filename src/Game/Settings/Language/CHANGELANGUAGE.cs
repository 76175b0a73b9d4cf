using Engine.Audio;
using Engine.Frame;
using Game.Shell.Progress;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Settings.Language;

/// <summary>A row of three language buttons without confirmation: a press stores the code and reloads the scene.</summary>
public sealed class CHANGELANGUAGE : Behaviour
{
    public AudioSource? audiosut;
    public AudioClip? pip;
    public SceneObject? en, vi, zh;

    // Only the stored language's mark is switched on; the others stay as the scene set them.
    protected override void OnStart()
    {
        switch (K.GameLang(Prefs))
        {
            case LanguageCodes.En: en?.SetActive(true); break;
            case LanguageCodes.Vi: vi?.SetActive(true); break;
            case LanguageCodes.Zh: zh?.SetActive(true); break;
        }
    }

    public void english() => Choose(LanguageCodes.En);
    public void vietnamese() => Choose(LanguageCodes.Vi);
    public void chinese() => Choose(LanguageCodes.Zh);

    void Choose(string code)
    {
        audiosut?.PlayOneShot(pip);
        Prefs.SetString(K.gamelang, code);
        LanguageCodes.Mark(code, en, vi, zh);
        Run(Reload());
    }

    IEnumerator<Wait> Reload()
    {
        yield return Wait.Seconds(0.1f);
        SceneFlow.LoadIndex(Engine, Scenes.ActiveIndex);
    }
}
