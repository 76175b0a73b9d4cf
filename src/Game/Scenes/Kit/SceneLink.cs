using Engine.Core;
using Game.Shell.Progress;

namespace Game.Scenes.Kit;

/// <summary>
/// Scene wiring for a button that only opens a named scene (the HUD's back button, the ways out of placeholder
/// and end scenes). It leaves the time scale as it is, like every load the time-scale rule does not name.
/// </summary>
public sealed class SceneLink : Behaviour
{
    public string target = "";

    public void Open() => SceneFlow.LoadName(Engine, target);
}
