using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// The orthographic main camera: <see cref="Size"/> is half the view's height in world units; it looks down +z
/// from its position (z −10 by default). Screen pixels have their origin bottom-left.
/// </summary>
public sealed class Camera : Component
{
    public float Size { get; set; } = 5f;
    public Color Background { get; set; } = new(0.1f, 0.1f, 0.12f);

    internal float ScreenW = 1080, ScreenH = 1920;

    public float PixelsPerUnit => ScreenH / (2f * Size);
    public float HalfWidth => Size * ScreenW / ScreenH;

    Vector3 Eye => owner != null ? Transform.Position : new Vector3(0, 0, -10);

    /// <summary>The world point under a screen point, at a depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth = 10f)
    {
        var e = Eye;
        return new Vector3(e.X + (screen.X - ScreenW / 2f) / PixelsPerUnit, e.Y + (screen.Y - ScreenH / 2f) / PixelsPerUnit, e.Z + depth);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var e = Eye;
        return new Vector2((world.X - e.X) * PixelsPerUnit + ScreenW / 2f, (world.Y - e.Y) * PixelsPerUnit + ScreenH / 2f);
    }

    /// <summary>The ray through a screen point: orthographic, so it starts on the camera plane and runs along forward.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var o = ScreenToWorld(screen, 0);
        return new Ray(o, Forward);
    }

    public Vector3 Forward => owner != null ? Transform.Forward : Vector3.UnitZ;
}
