namespace Engine.Rendering;

/// <summary>
/// One thing to draw, with its geometry resolved to screen pixels (origin bottom-left): a centre, a size and a
/// rotation. Lines keep their points in <see cref="DisplayList.Points"/>.
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    public string? Art;
    public string? Text;
    public Color Color;
    public float X, Y, W, H;
    /// <summary>Counter-clockwise, radians.</summary>
    public float Rotation;
    public bool FlipX, FlipY;
    public float FillAmount;
    public FillMethod Fill;
    public float FontSize;
    /// <summary>Text alignment: -1 left, 0 centre, 1 right.</summary>
    public int Align;
    /// <summary>Text in the bold face.</summary>
    public bool Bold;
    public int PointStart, PointCount;
    public float LineWidth;
    public int SortingOrder;
    public string? Name;
    /// <summary>When set, only the part inside the clip rectangle (screen pixels, bottom-left corner) is drawn: UI inside a scroll view.</summary>
    public bool Clipped;
    public float ClipX, ClipY, ClipW, ClipH;
    /// <summary>
    /// Drawn on past the screen's edges where the window is larger than the game's screen (a backdrop's layer, a
    /// band); every other item is cut at the screen's edge, so what a scene keeps off screen stays hidden.
    /// </summary>
    public bool Bleeds;
}
