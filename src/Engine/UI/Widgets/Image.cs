using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A UI image: an art-catalogue sprite (or a plain rectangle), a tint, and a fill amount.</summary>
public sealed class Image : Component, ITintable, ISpriteHolder
{
    float fill = 1f;

    // Every drawn property tells the canvases (see GameEngine.DrawVersion).
    public string? Sprite { get; set { field = value; LookChanged(); } }
    public Color Color { get; set { field = value; LookChanged(); } } = Color.White;
    /// <summary>How much of the image shows, in [0, 1]; a value that is not a number (0/0 from a script) reads as empty.</summary>
    public float FillAmount { get => fill; set { fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); LookChanged(); } }
    public FillMethod FillMethod { get; set { field = value; LookChanged(); } } = FillMethod.None;
    /// <summary>Whether the event system's pointers can hit it.</summary>
    public bool RaycastTarget { get; set; } = true;
    public bool Enabled { get; set { field = value; LookChanged(); } } = true;
    /// <summary>A label drawn over the image (for art that alone would not say what it is).</summary>
    public string? Label { get; set { field = value; LookChanged(); } }
    /// <summary>Drawn on past the screen's edges where the window is larger (see <see cref="DrawItem.Bleeds"/>): a band or a veil, never a button.</summary>
    public bool Bleeds { get; set { field = value; LookChanged(); } }
}
