using Engine.Animation;
using Engine.Audio;
using Engine.Frame;
using Game.Shell.Music;
using Game.Shell.Progress;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Menus;

/// <summary>
/// The main menu: its default page, the part page and the language page. A language button reloads the scene so
/// every text is translated again, marking the music object first because the scene brings a fresh one.
/// </summary>
public sealed class GogameMenu : Behaviour
{
    public SceneObject? defaul, choosePART, chooseLANG;
    public Animator? part, lang;
    public SceneObject? en, vi, zh;
    public AudioSource? audiosut;
    public AudioClip? pip;

    protected override void OnStart()
    {
        switch (K.GameLang(Prefs))
        {
            case "en": en?.SetActive(true); break;
            case "vi": vi?.SetActive(true); break;
            case "zh": zh?.SetActive(true); break;
        }
    }

    void Pip() => audiosut?.PlayOneShot(pip);

    public void english() => Language("en", en);
    public void vietnamese() => Language("vi", vi);
    public void chinese() => Language("zh", zh);

    void Language(string code, SceneObject? mark)
    {
        Prefs.SetString(K.gamelang, code);
        en?.SetActive(mark == en);
        vi?.SetActive(mark == vi);
        zh?.SetActive(mark == zh);
        Pip();
        Run(restartne());
    }

    // The waits give the marked music object its frame to go before the reload brings the new one.
    IEnumerator<Wait> restartne()
    {
        yield return Wait.Seconds(0.1f);
        Mussic.MarkForRemoval(Engine);
        yield return Wait.Seconds(0.3f);
        SceneFlow.LoadIndex(Engine, Scenes.ActiveIndex);
    }

    public void choosepartne() => ShowPage(choosePART);
    public void chooselangne() => ShowPage(chooseLANG);

    void ShowPage(SceneObject? page)
    {
        page?.SetActive(true);
        defaul?.SetActive(false);
        Pip();
    }

    public void returnfromPART()
    {
        part?.SetBool("trove", true);
        Run(BackToDefault(choosePART));
        Pip();
    }

    public void returnfromLang()
    {
        lang?.SetBool("chayvo", true);
        Run(BackToDefault(chooseLANG));
        Pip();
    }

    // trunggianpart / trunggianlang: the page slides away while the default page comes back under it.
    IEnumerator<Wait> BackToDefault(SceneObject? page)
    {
        yield return Wait.Seconds(0.25f);
        defaul?.SetActive(true);
        yield return Wait.Seconds(0.1f);
        page?.SetActive(false);
    }
}
