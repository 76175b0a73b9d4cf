using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A screen-space canvas: its elements are laid out in canvas units of a 1080 × 1920 reference screen, scaled
/// uniformly to fit the real screen (the span in canvas units grows along the longer side, so stretched elements
/// still fill it). Canvases draw after every world item, in sorting order; a canvas nested in another draws itself.
/// </summary>
public sealed class Canvas : Renderer
{
    public const float ReferenceWidth = 1080f, ReferenceHeight = 1920f;
    public override bool ScreenSpace => true;

    // The items of the last walk, replayed while nothing that can change them has changed (see EmitCanvas).
    internal readonly List<DrawItem> lastItems = new();
    internal bool lastValid;
    internal int lastVersion, lastSorting;
    internal Camera? lastCamera;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => MathF.Min(Engine.ScreenWidth / ReferenceWidth, Engine.ScreenHeight / ReferenceHeight);

    public override void Emit(DisplayList list, Camera camera) => UiLayout.EmitCanvas(this, list, camera);

    // Elements' transforms must read their screen places before any script of the scene wakes or starts.
    internal override void Attached() => UiLayout.SyncTree(Owner);
}
