using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>One touch as the event system sees it.</summary>
public sealed class UiPointer
{
    public int FingerId { get; internal set; }
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>The object that took the press: the nearest one from the hit element up that handles presses or clicks.</summary>
    public SceneObject? Pressed { get; internal set; }
    /// <summary>The object being dragged: the nearest one from the hit element up that handles drags, once the pointer has moved 10 px.</summary>
    public SceneObject? Dragged { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>The drop target that took this pointer's drop, once it has been delivered (before the drag ends).</summary>
    public SceneObject? DroppedOn { get; internal set; }

    // Event-system bookkeeping for this touch.
    internal SceneObject? Hit;
    internal ScrollView? Scroll;
    internal bool ClickCancelled;
    internal long SeenFrame;

    internal void Reset(int finger, Vector2 at)
    {
        FingerId = finger;
        Position = PressPosition = at;
        Delta = Vector2.Zero;
        Pressed = Dragged = DroppedOn = Hit = null;
        Scroll = null;
        Dragging = ClickCancelled = false;
    }
}
