namespace Game.Tests.Levels.PartOne;

/// <summary>
/// A box in world units (y up): a picture's as drawn, or a canvas element's from its screen rectangle, so a scene's
/// props and its texts and buttons are measured against one another.
/// </summary>
internal readonly record struct WorldBox(float Left, float Bottom, float Right, float Top)
{
    // The camera's pixels a unit, the reference screen's centre where the world's origin is.
    const float Unit = 192f;

    public float CentreX => (Left + Right) / 2;
    public float CentreY => (Bottom + Top) / 2;

    /// <summary>A picture's box as drawn at the first frame.</summary>
    public static WorldBox Picture(HeadlessHost h, string name)
    {
        var o = h.Get(name);
        var s = o.GetComponent<SpriteRenderer>()!;
        var p = o.Transform.Position;
        var scale = o.Transform.LossyScale;
        float w = s.Size.X * MathF.Abs(scale.X) / 2, t = s.Size.Y * MathF.Abs(scale.Y) / 2;
        return new(p.X - w, p.Y - t, p.X + w, p.Y + t);
    }

    /// <summary>A shown canvas element's box (a text, a button).</summary>
    public static WorldBox Ui(HeadlessHost h, string name)
    {
        var r = h.Get(name).GetComponent<RectElement>()!.ScreenRect;
        float left = (r.X - Canvas.ReferenceWidth / 2) / Unit, bottom = (r.Y - Canvas.ReferenceHeight / 2) / Unit;
        return new(left, bottom, left + r.W / Unit, bottom + r.H / Unit);
    }

    /// <summary>
    /// The part of this box that a drawing's view box (<paramref name="viewW"/> × <paramref name="viewH"/>) gives
    /// from <paramref name="left"/>, <paramref name="top"/> to <paramref name="right"/>, <paramref name="bottom"/>
    /// (its y down).
    /// </summary>
    public WorldBox Part(float viewW, float viewH, float left, float top, float right, float bottom)
    {
        float w = Right - Left, hh = Top - Bottom;
        return new(Left + w * left / viewW, Top - hh * bottom / viewH, Left + w * right / viewW, Top - hh * top / viewH);
    }

    /// <summary>Whether <paramref name="inner"/> lies wholly inside this box, to a hundredth of a unit.</summary>
    public bool Holds(WorldBox inner)
        => inner.Left >= Left - 0.01f && inner.Right <= Right + 0.01f && inner.Bottom >= Bottom - 0.01f && inner.Top <= Top + 0.01f;

    public override string ToString() => FormattableString.Invariant($"({Left:0.00}, {Bottom:0.00})–({Right:0.00}, {Top:0.00})");
}
