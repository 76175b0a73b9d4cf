using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A vertical scroll view: its own rectangle is the viewport, <see cref="Content"/> the taller child that moves.
/// The normalized position is 1 at the top and 0 at the bottom; dragging inside it scrolls.
/// </summary>
public sealed class ScrollView : Component
{
    float position = 1f;
    public RectElement? Content { get; set; }

    public float VerticalNormalizedPosition
    {
        get => position;
        set => position = Math.Clamp(value, 0f, 1f);
    }
}
