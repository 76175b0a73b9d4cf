using System.Numerics;

namespace Engine.Rendering;

/// <summary>What the host draws after each frame: world items by sorting order then scene order, then canvases.</summary>
public sealed class DisplayList
{
    public List<DrawItem> Items { get; } = new();
    public List<Vector2> Points { get; } = new();
    public float ScreenWidth { get; internal set; }
    public float ScreenHeight { get; internal set; }
    public Color Background { get; internal set; } = new(0.1f, 0.1f, 0.12f);

    public void Clear()
    {
        Items.Clear();
        Points.Clear();
    }

    public void Add(in DrawItem item) => Items.Add(item);
}
