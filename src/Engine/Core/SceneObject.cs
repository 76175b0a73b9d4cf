using System.Numerics;

namespace Engine.Core;

/// <summary>
/// One object of a scene: a name, a tag, a place in the hierarchy, an active flag, a transform and components.
/// </summary>
public sealed class SceneObject
{
    internal readonly List<SceneObject> children = new();
    internal readonly List<Component> components = new();
    SceneObject? parent;
    bool activeSelf = true;

    internal SceneObject(GameEngine engine, string name, bool template)
    {
        Engine = engine;
        Name = name;
        IsTemplate = template;
        Transform = new Transform(this);
        ActiveInHierarchy = !template;
    }

    public GameEngine Engine { get; }
    public string Name { get; set { field = value; Engine.DrawVersion++; } }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }

    /// <summary>Templates are never part of the running scene; they are only copied.</summary>
    public bool IsTemplate { get; }
    public bool Destroyed { get; internal set; }
    public bool Kept { get; internal set; }

    /// <summary>Set on load and on run-time creation; scene unload destroys objects of the old generation.</summary>
    internal int Generation;

    public SceneObject? Parent => parent;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf => activeSelf;

    /// <summary>Cached: true when this object and every ancestor are active (kept in step by <see cref="SetActive"/>).</summary>
    public bool ActiveInHierarchy { get; private set; }

    public SceneObject Root
    {
        get
        {
            var o = this;
            while (o.parent != null) o = o.parent;
            return o;
        }
    }

    public void SetActive(bool value)
    {
        if (Destroyed || activeSelf == value) return;
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        bool nowActive = !IsTemplate && activeSelf && (parent == null || parent.ActiveInHierarchy);
        if (wasActive == nowActive) return;
        if (nowActive) Engine.Lifecycle.Activate(this);
        else Engine.Lifecycle.Deactivate(this);
    }

    internal void SetActiveInHierarchyFlag(bool v)
    {
        ActiveInHierarchy = v;
        // The main camera is the first active one: activation can move every element.
        Engine.PlaceChanged();
    }

    /// <summary>Reparents, keeping the world position, rotation and scale; the new child goes after its siblings.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorld = true)
    {
        if (Destroyed || newParent == parent || newParent == this) return;
        if (newParent != null && (newParent.Destroyed || newParent.Engine != Engine))
            throw new InvalidOperationException($"'{Name}' cannot become a child of a destroyed object or one of another engine.");
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException("An object cannot become a child of its own descendant.");
        Vector3 worldPos = Transform.Position;
        Quaternion worldRot = Transform.Rotation;
        Vector3 worldScale = Transform.LossyScale;
        Engine.Lifecycle.Detach(this);
        parent = newParent;
        Engine.Lifecycle.Attach(this);
        if (keepWorld)
        {
            // Position, turn and size on screen all stay as they were.
            var ps = newParent?.Transform.LossyScale ?? Vector3.One;
            Transform.LocalScale = new Vector3(Ratio(worldScale.X, ps.X), Ratio(worldScale.Y, ps.Y), Ratio(worldScale.Z, ps.Z));
            Transform.Position = worldPos;
            Transform.Rotation = worldRot;
        }
        Transform.MarkChanged();
        Engine.Lifecycle.RefreshActivation(this);
    }

    static float Ratio(float a, float b) => b == 0 ? a : a / b;

    internal void SetParentRaw(SceneObject? p) => parent = p;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component c)
    {
        if (c.owner != null) throw new InvalidOperationException("A component belongs to one object.");
        if (Destroyed) throw new InvalidOperationException($"'{Name}' is destroyed; no component can be added.");
        c.owner = this;
        components.Add(c);
        Engine.Lifecycle.ComponentAdded(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (!c.Destroyed && c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in components)
            if (!c.Destroyed && c is T t) into.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var ch in children)
        {
            var found = ch.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.parent)
        {
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>A child (or deeper descendant) by a slash-separated path of names.</summary>
    public SceneObject? Child(string path)
    {
        // Walks the path in place: animation tracks resolve their targets every frame, so no splitting.
        var cur = this;
        int start = 0;
        while (true)
        {
            int end = path.IndexOf('/', start);
            if (end < 0) end = path.Length;
            var part = path.AsSpan(start, end - start);
            SceneObject? next = null;
            foreach (var ch in cur.children)
                if (!ch.Destroyed && part.SequenceEqual(ch.Name)) { next = ch; break; }
            if (next == null) return null;
            cur = next;
            if (end == path.Length) return cur;
            start = end + 1;
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    public override string ToString() => Name;
}
