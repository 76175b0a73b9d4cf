using Engine.Frame;
using Game.Shell.Music;
using Game.Shell.Progress;

namespace Game.Settings.Language;

/// <summary>The language panel that, once confirmed, leads home with a fresh music object.</summary>
public sealed class UILANG : LanguagePanel
{
    public const int HomeIndex = 0;

    // The frames between give the marked music object its update to remove itself before home brings the new one.
    protected override IEnumerator<Wait> Reload()
    {
        yield return Wait.Frame;
        Mussic.MarkForRemoval(Engine);
        yield return Wait.Seconds(0.001f);
        SceneFlow.LoadIndex(Engine, HomeIndex);
    }
}
