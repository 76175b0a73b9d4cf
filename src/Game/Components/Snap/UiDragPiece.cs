using Engine.UI;

namespace Game.Components.Snap;

/// <summary>
/// A UI element the finger carries. Let go over a drop target it is left to that target; anywhere else it slides
/// back to where the drag began.
/// </summary>
public sealed class UiDragPiece : Behaviour, IUiPointerHandler
{
    Vector3 home;

    public void OnUiDragBegin(UiPointer p) => home = Transform.Position;

    public void OnUiDrag(UiPointer p)
    {
        // Moved by the pointer's step, so the piece keeps the spot where the finger took it.
        var cam = Engine.MainCamera;
        var step = cam.ScreenToWorld(p.Position) - cam.ScreenToWorld(p.Position - p.Delta);
        Transform.Position += step with { Z = 0 };
    }

    public void OnUiDragEnd(UiPointer p)
    {
        if (p.DroppedOn == null) Transform.Position = home;
    }
}
