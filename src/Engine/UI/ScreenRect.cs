/*
 * Measures from the corner at X, Y; Contains counts all four edges as inside the rectangle.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>An axis-aligned rectangle in screen pixels.</summary>
public readonly record struct ScreenRect(float X, float Y, float W, float H)
{
    public Vector2 Center => new(X + W / 2, Y + H / 2);
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + W && p.Y >= Y && p.Y <= Y + H;
}
