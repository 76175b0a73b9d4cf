using System.Numerics;

namespace Engine.Rendering;

/// <summary>A component with a place of its own on the screen (UI elements); tests and runners aim at its centre.</summary>
public interface IScreenPlaced
{
    Vector2 ScreenCenter { get; }
}
