using Game.Shell;
using Game.Shell.Music;
using Game.Shell.Progress;

namespace Game.Scenes.Kit;

/// <summary>
/// Scene wiring for a button that only opens a named scene (the HUD's back button, the ways out of placeholder
/// and end scenes). It leaves the time scale as it is, like every load the time-scale rule does not name.
/// </summary>
public sealed class SceneLink : Behaviour
{
    public string target = "";

    public void Open()
    {
        // Every way home marks the kept music object, so home's fresh one is the only one that plays.
        if (target == SceneNames.Home) Mussic.MarkForRemoval(Engine);
        SceneFlow.LoadName(Engine, target);
    }
}
