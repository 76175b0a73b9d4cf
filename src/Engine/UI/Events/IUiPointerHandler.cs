namespace Engine.UI;

/// <summary>
/// UI pointer calls a behaviour on a UI object may take; each method is optional (default does nothing).
/// The event system delivers them to behaviours of the element the pointer hit, or its nearest ancestor that
/// takes them. Only the methods a type implements count: a behaviour that takes presses alone leaves drags to
/// the scroll view around it.
/// </summary>
public interface IUiPointerHandler
{
    void OnUiPress(UiPointer p) { }
    void OnUiRelease(UiPointer p) { }
    void OnUiClick(UiPointer p) { }
    void OnUiDragBegin(UiPointer p) { }
    void OnUiDrag(UiPointer p) { }
    void OnUiDragEnd(UiPointer p) { }
}
