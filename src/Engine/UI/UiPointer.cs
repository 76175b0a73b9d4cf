using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>One touch as the event system sees it.</summary>
public sealed class UiPointer
{
    public int FingerId { get; internal set; }
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; internal set; }
    /// <summary>The object being dragged, once the pointer has moved 10 px.</summary>
    public SceneObject? Dragged { get; internal set; }
    public bool Dragging { get; internal set; }
}
