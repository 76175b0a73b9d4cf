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

    /// <summary>
    /// Builds a part of the scene the first frame does not show (a closed panel) after that frame is drawn, where
    /// the host asks for it (<see cref="SceneManager.DeferLaterParts"/>); elsewhere at once, after the rest. Its
    /// objects come after the rest of the scene in scene order either way, and wake when built.
    /// </summary>
    public void Later(Action<SceneBuilder> build) => Engine.Scenes.AddLater(build);

    /// <summary>
    /// Adds a component made by the caller (<c>b.Add(new Foo(), o)</c>) and runs its setup. The caller makes it:
    /// a <c>new T()</c> here would be a reflection call per component on the browser's interpreter, whose first uses
    /// alone cost the start tens of milliseconds on a slow phone.
    /// </summary>
    public T Add<T>(T component, SceneObject o, Action<T>? setup = null) where T : Component
    {
        o.AddComponent(component);
        setup?.Invoke(component);
        return component;
    }
}
