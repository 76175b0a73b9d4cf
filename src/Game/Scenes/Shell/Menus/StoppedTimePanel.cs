using Engine.Animation;
using Game.Shell.Menus;

namespace Game.Scenes.Shell.Menus;

/// <summary>
/// Scene wiring on a slide-in panel. A menu opened from a frozen win panel starts with the time scale at 0, where
/// animations stand still; the panel then takes the end of its slide at once, so a closed panel never stays over
/// the screen (blocking it) and an opened one shows at full size.
/// </summary>
public sealed class StoppedTimePanel : Behaviour
{
    public Animator? animator;
    public SceneObject? card;

    protected override void OnFrame()
    {
        if (Time.TimeScale != 0 || animator == null) return;
        if (animator.GetBool(SlideInMenu.InOut)) Owner.SetActive(false);
        else if (card != null) card.Transform.LocalScale = Vector3.One;
    }
}
