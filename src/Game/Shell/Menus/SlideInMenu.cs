using Engine.Animation;
using Engine.Audio;

namespace Game.Shell.Menus;

/// <summary>
/// A screen with slide-in panels. A panel opens by being switched on (its animator's "inOut" set false first when
/// it is already active, which turns a closing slide back) and closes by setting "inOut" true, whose animation
/// slides it out. Both menus of this kind open a settings panel the same way.
/// </summary>
public abstract class SlideInMenu : Behaviour
{
    public const string InOut = "inOut";

    public SceneObject? setting;
    public Animator? anim;
    public AudioSource? audiosut;
    public AudioClip? clickne;

    protected void Click() => audiosut?.PlayOneShot(clickne);

    protected static void Slide(SceneObject? panel, Animator? animator)
    {
        if (panel is { ActiveSelf: true }) animator?.SetBool(InOut, false);
        panel?.SetActive(true);
    }

    public void hienSetting()
    {
        Click();
        Slide(setting, anim);
    }
}
