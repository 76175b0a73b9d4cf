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

    /// <summary>The hard part, ungated: always the current hard level.</summary>
    public void vogame2() => PartEntries.HardResume(Engine);

    public void VoGameEasy() => PartEntries.EasyResume(Engine);
}
