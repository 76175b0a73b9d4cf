using System.Numerics;
using Engine.Headless;

namespace Sim.Play;

/// <summary>Where a gesture lands: an object's name, a world point, or a screen point in pixels.</summary>
internal readonly record struct Place(string? Name, Vector2 Point, bool IsScreen)
{
    public static Place Named(string name) => new(name, default, false);
    public static Place World(Vector2 p) => new(null, p, false);
    public static Place Screen(Vector2 p) => new(null, p, true);

    /// <summary>
    /// The screen point, resolved when the gesture begins: a name is the first live active object of that name
    /// (its screen centre for UI, else its world position through the camera); null when no such object lives.
    /// </summary>
    public Vector2? Resolve(HeadlessHost host)
    {
        if (Name != null) return host.Find(Name) is { } o ? host.ScreenOf(o) : null;
        return IsScreen ? Point : host.ScreenOfWorld(Point);
    }
}
