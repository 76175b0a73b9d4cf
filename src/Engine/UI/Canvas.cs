using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A screen-space canvas: its elements are laid out in canvas units of a 1080 × 1920 reference screen, scaled
/// uniformly to fit the real screen. Canvases draw after every world item, in sorting order.
/// </summary>
public sealed class Canvas : Renderer
{
    public const float ReferenceWidth = 1080f, ReferenceHeight = 1920f;
    public override bool ScreenSpace => true;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => MathF.Min(Engine.ScreenWidth / ReferenceWidth, Engine.ScreenHeight / ReferenceHeight);

    public override void Emit(DisplayList list, Camera camera) => UiLayout.EmitCanvas(this, list);
}
