namespace Engine.Rendering;

/// <summary>Anything that shows an art-catalogue sprite an animation can swap.</summary>
public interface ISpriteHolder
{
    string? Sprite { get; set; }
}
