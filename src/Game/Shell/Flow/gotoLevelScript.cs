using Engine.Core;
using Game.Shell.Progress;
using K = Game.Shell.Progress.ProgressKeys;

namespace Game.Shell.Flow;

/// <summary>A menu with a Play button for each part. The resume flag is read once, when the menu starts.</summary>
public sealed class gotoLevelScript : Behaviour
{
    public bool kt;

    protected override void OnStart()
    {
        if (K.IsOne(Prefs, K.pirrow)) kt = true;
    }

    public void voGame() => PartEntries.PlayPartOne(Engine, kt);

    /// <summary>The hard part, ungated: always the current hard level ("thislevel2" + 1).</summary>
    public void vogame2() => SceneFlow.LoadIndex(Engine, unchecked(Prefs.GetInt(K.thislevel2) + 1));

    public void VoGameEasy() => PartEntries.EasyResume(Engine);
}
