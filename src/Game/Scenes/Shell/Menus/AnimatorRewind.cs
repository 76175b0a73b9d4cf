using Engine.Animation;

namespace Game.Scenes.Shell.Menus;

/// <summary>
/// Scene wiring on a slide-in panel: when the panel is switched on its animator starts over from its first state
/// with its parameters at their defaults, so a panel that slid out slides in again instead of staying closed.
/// </summary>
public sealed class AnimatorRewind : Behaviour
{
    public Animator? animator;

    protected override void OnEnabled()
    {
        if (animator != null) animator.Controller = animator.Controller;
    }
}
