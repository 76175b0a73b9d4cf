using Game.Shell.Progress;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Flow;

/// <summary>The easy part's first-run set-up (its first level current and unlocked), and the way into the menu.</summary>
public sealed class CONTROLLERNEWGAME : Behaviour
{
    /// <summary>Build index of the easy part's first level.</summary>
    public const int FirstEasyIndex = 96;

    protected override void OnStart()
    {
        if (Prefs.GetInt(K.checkThislevel3) != 0) return;
        Prefs.SetInt(K.checkThislevel3, 1);
        Prefs.SetInt(K.thislevel3, FirstEasyIndex);
        Prefs.SetInt(K.levelHT3, FirstEasyIndex);
    }

    public void ChuyenVaogame() => SceneFlow.LoadName(Engine, SceneNames.SelectMenu);
}
