/*
 * Plain rectangle arithmetic with which layout narrows scroll view clips and culls drawing, and
 * the event system hit-tests pointers.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>An axis-aligned rectangle in screen pixels (x, y of the bottom-left corner, width, height).</summary>
public readonly record struct ScreenRect(float X, float Y, float W, float H)
{
    public Vector2 Center => new(X + W / 2, Y + H / 2);
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + W && p.Y >= Y && p.Y <= Y + H;
    /// <summary>
    /// Edges count, so rectangles that merely touch overlap.
    /// </summary>
    public bool Overlaps(ScreenRect o) => X <= o.X + o.W && o.X <= X + W && Y <= o.Y + o.H && o.Y <= Y + H;

    public ScreenRect Intersect(ScreenRect o)
    {
        float x0 = MathF.Max(X, o.X), y0 = MathF.Max(Y, o.Y);
        float x1 = MathF.Min(X + W, o.X + o.W), y1 = MathF.Min(Y + H, o.Y + o.H);
        // Disjoint spans 0 to 10 and 20 to 30 give x0 = 20, x1 = 10: width becomes 0, not -10.
        return new ScreenRect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
