using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The place of a UI object inside its parent's rectangle: anchors (fractions of the parent), an anchored
/// position of the pivot relative to the anchor point, and a size, all in canvas units.
/// </summary>
public sealed class RectElement : Component, IScreenPlaced
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    /// <summary>Size in canvas units; with stretched anchors it is added to the anchored span.</summary>
    public Vector2 Size { get; set; } = new(100, 100);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The rectangle on the screen in pixels (x, y of the bottom-left corner, width, height).</summary>
    public ScreenRect ScreenRect => UiLayout.RectOf(this);

    public Vector2 ScreenCenter => ScreenRect.Center;

    /// <summary>The world point under the element's screen centre, on the camera's z = 0 plane.</summary>
    public Vector3 WorldPosition
    {
        get
        {
            var w = Engine.MainCamera.ScreenToWorld(ScreenCenter);
            return w with { Z = 0 };
        }
    }
}
