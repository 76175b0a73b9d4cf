using Engine.Core;

namespace Engine.Rendering;

/// <summary>A component that adds items to the display list.</summary>
public abstract class Renderer : Component
{
    public bool Enabled { get; set; } = true;
    public int SortingOrder { get; set; }

    /// <summary>World items are sorted together; screen-space ones (canvases) come after them.</summary>
    public virtual bool ScreenSpace => false;

    internal bool Visible => Enabled && !Destroyed && owner is { ActiveInHierarchy: true };

    public abstract void Emit(DisplayList list, Camera camera);
}
