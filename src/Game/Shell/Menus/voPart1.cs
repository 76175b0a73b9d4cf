using Game.Shell.Progress;

namespace Game.Shell.Menus;

/// <summary>A button into the part menu "SELECTmenu".</summary>
public sealed class voPart1 : Behaviour
{
    public void vopart1() => SceneFlow.LoadName(Engine, SceneNames.SelectMenu);
}
