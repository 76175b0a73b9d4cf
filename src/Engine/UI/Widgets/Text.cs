using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

public sealed class Text : Component, ITintable
{
    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 48;
    public Color Color { get; set; } = Color.White;
    /// <summary>-1 left, 0 centre, 1 right.</summary>
    public int Align { get; set; }
    public bool RaycastTarget { get; set; }
    public bool Enabled { get; set; } = true;
}
