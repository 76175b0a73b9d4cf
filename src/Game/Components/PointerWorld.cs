using Engine;

namespace Game.Components;

/// <summary>The primary pointer's world point through the main camera, as the drag and draw components read it.</summary>
public static class PointerWorld
{
    /// <summary>The pointer's x and y on the world plane; the camera is orthographic, so depth does not change them.</summary>
    public static Vector2 Of(GameEngine e)
    {
        var w = e.MainCamera.ScreenToWorld(e.Input.PointerPosition);
        return new Vector2(w.X, w.Y);
    }

    /// <summary>A screen point (a touch's) on the world plane, z 0.</summary>
    public static Vector3 OfScreen(GameEngine e, Vector2 screen) => e.MainCamera.ScreenToWorld(screen) with { Z = 0 };

    public static Vector3 Flat(Vector2 p) => new(p.X, p.Y, 0);
}
