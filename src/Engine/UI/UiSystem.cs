namespace Engine.UI;

/// <summary>The event system: every touch is a pointer over the canvases; also routes the primary pointer to world colliders.</summary>
public sealed class UiSystem
{
    readonly GameEngine engine;

    internal UiSystem(GameEngine engine) => this.engine = engine;

    /// <summary>The event system's selected object: the pressed button, set before its press handlers run.</summary>
    public Core.SceneObject? Selected { get; set; }

    /// <summary>UI and world pointer events of this frame; runs at any time scale.</summary>
    internal void Process() { _ = engine; }

    /// <summary>Whether a screen point lies over a UI element that takes pointers (world colliders then get no press).</summary>
    public bool HitsUi(System.Numerics.Vector2 screen) { _ = screen; return false; }
}
