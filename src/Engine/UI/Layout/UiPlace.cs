namespace Engine.UI;

/// <summary>
/// Where an element stands: its rectangle in its parent's units (X, Y, W, H) and the mapping of those units to
/// screen pixels (screen = O + S * local). Children are laid out in the same units, so one mapping per level
/// carries the canvas scale and every element's own scale down the tree.
/// </summary>
readonly struct UiPlace(float ox, float oy, float sx, float sy, float x, float y, float w, float h)
{
    public readonly float Ox = ox, Oy = oy, Sx = sx, Sy = sy;
    public readonly float X = x, Y = y, W = w, H = h;

    public ScreenRect Screen
    {
        get
        {
            float x0 = Ox + Sx * X, x1 = Ox + Sx * (X + W);
            float y0 = Oy + Sy * Y, y1 = Oy + Sy * (Y + H);
            // A negative scale mirrors the rectangle; the screen rectangle is still the covered area.
            return new ScreenRect(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Abs(x1 - x0), MathF.Abs(y1 - y0));
        }
    }

    /// <summary>The whole screen as a canvas: reference units scaled uniformly, the canvas span filling the screen.</summary>
    public static UiPlace Canvas(float screenW, float screenH)
    {
        float s = MathF.Min(screenW / Engine.UI.Canvas.ReferenceWidth, screenH / Engine.UI.Canvas.ReferenceHeight);
        if (!(s > 0)) s = 1;
        return new UiPlace(0, 0, s, s, 0, 0, screenW / s, screenH / s);
    }
}
