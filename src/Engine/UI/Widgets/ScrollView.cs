using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A vertical scroll view: its own rectangle is the viewport, <see cref="Content"/> the taller child that moves
/// (its vertical place comes from the scroll position, not its anchored position). The normalized position is 1 at
/// the top and 0 at the bottom; dragging inside it scrolls, and what lies outside the viewport is clipped.
/// </summary>
public sealed class ScrollView : Component
{
    float position = 1f;
    public RectElement? Content { get; set { field = value; PlaceChanged(); } }

    public float VerticalNormalizedPosition
    {
        get => position;
        set { if (!float.IsNaN(value)) position = Math.Clamp(value, 0f, 1f); PlaceChanged(); }
    }

    /// <summary>Follows a finger that moved by this many screen pixels upward (the content moves with it).</summary>
    internal void ScrollBy(float screenDy)
    {
        if (Content is not { Destroyed: false } content || GetComponent<RectElement>() is not { } viewport) return;
        // The last layout pass knows both heights in the viewport's units and the units' size on the screen.
        var place = viewport.place;
        float range = content.place.H - place.H;
        if (range <= 0 || place.Sy == 0) return;
        VerticalNormalizedPosition -= screenDy / place.Sy / range;
    }
}
