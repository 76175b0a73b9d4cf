using Engine.Frame;
using Game.Shell.Progress;

namespace Game.Settings.Language;

/// <summary>The language panel that, once confirmed, reloads the scene it sits in.</summary>
public sealed class UI_Lang_level1 : LanguagePanel
{
    protected override IEnumerator<Wait> Reload()
    {
        yield return Wait.Frame;
        SceneFlow.LoadIndex(Engine, Scenes.ActiveIndex);
    }
}
