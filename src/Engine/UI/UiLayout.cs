using Engine.Rendering;

namespace Engine.UI;

/// <summary>Resolves element rectangles and emits a canvas's widgets into the display list.</summary>
static class UiLayout
{
    internal static ScreenRect RectOf(RectElement e) => new(0, 0, 0, 0);

    internal static void EmitCanvas(Canvas c, DisplayList list) { }
}
