namespace Engine.Rendering;

/// <summary>Anything with a tint colour an animation can key (sprites, UI images, texts).</summary>
public interface ITintable
{
    Color Color { get; set; }
}
