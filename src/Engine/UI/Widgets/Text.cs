using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

public sealed class Text : Component, ITintable
{
    // Every drawn property tells the canvases (see GameEngine.DrawVersion).
    public string Value { get; set { field = value; LookChanged(); } } = "";
    public float FontSize { get; set { field = value; LookChanged(); } } = 48;
    public Color Color { get; set { field = value; LookChanged(); } } = Color.White;
    /// <summary>-1 left, 0 centre, 1 right.</summary>
    public int Align { get; set { field = value; LookChanged(); } }
    /// <summary>Set in the bold face: titles, so a heading reads apart from the caption under it.</summary>
    public bool Bold { get; set { field = value; LookChanged(); } }
    public bool RaycastTarget { get; set; }
    public bool Enabled { get; set { field = value; LookChanged(); } } = true;
}
