namespace Engine.UI;

/// <summary>
/// Which pointer calls a handler type really implements, found once per type. The interface's methods all have
/// empty defaults, so without this a behaviour that only listens for presses would also swallow every drag and
/// keep a scroll view around it from scrolling.
/// </summary>
[Flags]
enum UiCalls
{
    None = 0,
    Press = 1, Release = 2, Click = 4,
    DragBegin = 8, Drag = 16, DragEnd = 32,
    PressKinds = Press | Release | Click,
    DragKinds = DragBegin | Drag | DragEnd,
}
