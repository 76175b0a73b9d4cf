using Engine.Animation;

namespace Game.Shell.Menus;

/// <summary>A menu's settings and language panels.</summary>
public sealed class Level_part_1 : SlideInMenu
{
    public SceneObject? lang;
    public Animator? animLang;

    public void hienLang()
    {
        Click();
        Slide(lang, animLang);
    }
}
