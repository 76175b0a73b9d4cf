using Engine.Frame;
using Engine.UI;

namespace Game.Components.Aids;

/// <summary>
/// Fades a panel (its veil and card) in over <see cref="Seconds"/> each time it is switched on, by the real clock,
/// so a panel opened while the game's time stands still fades too. Only the look changes: the group stays
/// interactable throughout, so a tap on a panel's button lands the frame it opens, as it did without the fade.
/// </summary>
public sealed class PanelFade : Behaviour
{
    public const float Seconds = 0.2f;

    CanvasGroup? group;
    // The fade of the latest showing: a panel switched off and on again mid-fade starts over, and the older
    // sequence (a sequence ends only with its owner) sees it is stale and stops.
    int showing;

    protected override void OnEnabled()
    {
        // The veil's builder gives it the group (Ui.Veil); without one there is nothing to fade.
        group ??= Owner.GetComponent<CanvasGroup>();
        if (group == null) return;
        group.Alpha = 0;
        Run(Fade(++showing));
    }

    protected override void OnDisabled()
    {
        // A panel shown again later starts from clear; one left half-faded would flash at its old alpha.
        if (group != null) group.Alpha = 1;
    }

    IEnumerator<Wait> Fade(int mine)
    {
        for (float t = 0; t < Seconds && mine == showing; t += Time.UnscaledDeltaTime)
        {
            group!.Alpha = t / Seconds;
            yield return Wait.Frame;
        }
        if (mine == showing) group!.Alpha = 1;
    }
}
