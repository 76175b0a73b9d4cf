using Engine.UI;

namespace Game.Components.Snap;

/// <summary>
/// A drag-and-snap piece on an object with a canvas group: while it is held the group lets UI pointers through,
/// and a snap makes it block them again (a missed drop leaves it see-through). It takes UI drops and ignores them.
/// </summary>
public sealed class drawNewBox : SnapDrag<drawNewBox>, IUiDropHandler
{
    public CanvasGroup? canvasGroup;

    protected override void OnStart()
    {
        RecordStart();
        canvasGroup = Owner.GetComponent<CanvasGroup>();
    }

    // Without a canvas group there is nothing to switch.
    protected override void AfterPress()
    {
        if (canvasGroup != null) canvasGroup.BlocksRaycasts = false;
    }

    protected override void AfterRelease(bool snapped)
    {
        if (snapped && canvasGroup != null) canvasGroup.BlocksRaycasts = true;
    }

    public void OnUiDrop(UiPointer p, SceneObject dragged) { }
}
