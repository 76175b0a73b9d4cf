using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A UI image: an art-catalogue sprite (or a plain rectangle), a tint, and a fill amount.</summary>
public sealed class Image : Component, ITintable, ISpriteHolder
{
    public string? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public float FillAmount { get => fill; set => fill = Math.Clamp(value, 0f, 1f); }
    float fill = 1f;
    public FillMethod FillMethod { get; set; } = FillMethod.None;
    /// <summary>Whether the event system's pointers can hit it.</summary>
    public bool RaycastTarget { get; set; } = true;
    public bool Enabled { get; set; } = true;
    /// <summary>A label drawn over the image (for art that alone would not say what it is).</summary>
    public string? Label { get; set; }
}
