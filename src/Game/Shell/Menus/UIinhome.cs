using Engine.Animation;

namespace Game.Shell.Menus;

/// <summary>The home screen's settings and level panels; the back key closes the level panel.</summary>
public sealed class UIinhome : SlideInMenu
{
    public SceneObject? level;
    public Animator? animlevel;

    public void hienlevel()
    {
        Click();
        Slide(level, animlevel);
    }

    public void outLevel()
    {
        Click();
        animlevel?.SetBool(InOut, true);
    }

    // The back key closes the level panel whether or not it is showing; closing a closed panel changes nothing on screen.
    protected override void OnFrame()
    {
        if (!Input.BackPressed) return;
        Click();
        animlevel?.SetBool(InOut, true);
    }
}
