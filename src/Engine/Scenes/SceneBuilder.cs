using System.Numerics;
using Engine.Core;

namespace Engine.Scenes;

/// <summary>
/// What a scene's code builds with. Objects made here are woken only when the whole scene stands, in scene order.
/// </summary>
public sealed class SceneBuilder
{
    internal SceneBuilder(GameEngine engine) => Engine = engine;

    public GameEngine Engine { get; }

    public SceneObject Object(string name, SceneObject? parent = null, Vector3? position = null, string? tag = null, bool active = true)
    {
        var o = Engine.Lifecycle.NewObject(name, parent, template: false);
        if (position is { } p) o.Transform.LocalPosition = p;
        if (tag != null) o.Tag = tag;
        if (!active) o.SetActive(false);
        return o;
    }

    public SceneObject Object(string name, float x, float y, SceneObject? parent = null, string? tag = null, bool active = true)
        => Object(name, parent, new Vector3(x, y, 0), tag, active);

    /// <summary>A template: never woken or drawn, only copied by instantiation.</summary>
    public SceneObject Template(string name) => Engine.Lifecycle.NewObject(name, null, template: true);

    public T Add<T>(SceneObject o, Action<T>? setup = null) where T : Component, new()
    {
        var c = o.AddComponent<T>();
        setup?.Invoke(c);
        return c;
    }
}
