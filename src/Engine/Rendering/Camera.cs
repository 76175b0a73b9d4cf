using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// The orthographic main camera: <see cref="Size"/> is half the view's height in world units; it looks down +z
/// from its position (z −10 by default). Screen pixels have their origin bottom-left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the view's height in world units; a size that is not positive is ignored.</summary>
    public float Size { get; set { if (value > 0 && float.IsFinite(value)) field = value; PlaceChanged(); } } = 5f;
    public Color Background { get; set; } = new(0.1f, 0.1f, 0.12f);

    // The stand-in camera of a scene without one has no engine of its own; the engine tells it the screen.
    internal float ScreenW = 1080, ScreenH = 1920;
    float ScreenWidth => owner != null ? owner.Engine.ScreenWidth : ScreenW;
    float ScreenHeight => owner != null ? owner.Engine.ScreenHeight : ScreenH;

    public float PixelsPerUnit => ScreenHeight / (2f * Size);
    public float HalfWidth => Size * ScreenWidth / ScreenHeight;

    Vector3 Eye => owner != null ? Transform.Position : new Vector3(0, 0, -10);

    /// <summary>The world point under a screen point, at a depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth = 10f)
    {
        var e = Eye;
        float ppu = PixelsPerUnit;
        return new Vector3(e.X + (screen.X - ScreenWidth / 2f) / ppu, e.Y + (screen.Y - ScreenHeight / 2f) / ppu, e.Z + depth);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var e = Eye;
        float ppu = PixelsPerUnit;
        return new Vector2((world.X - e.X) * ppu + ScreenWidth / 2f, (world.Y - e.Y) * ppu + ScreenHeight / 2f);
    }

    /// <summary>The ray through a screen point: orthographic, so it starts on the camera plane and runs along forward.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var o = ScreenToWorld(screen, 0);
        return new Ray(o, Forward);
    }

    public Vector3 Forward => owner != null ? Transform.Forward : Vector3.UnitZ;
}
