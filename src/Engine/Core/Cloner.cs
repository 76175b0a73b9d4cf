using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;

namespace Engine.Core;

/// <summary>
/// Copies an object tree. Each component is copied field by field; a reference to an object or component inside
/// the copied tree is pointed at its copy, and lists and arrays are copied so the two trees share none.
/// </summary>
static class Cloner
{
    static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();

    public static SceneObject Clone(GameEngine engine, SceneObject source, Vector3? position, SceneObject? parent, Quaternion? rotation)
    {
        // A destroyed tree has lost its components: a copy of it would be a silent husk.
        if (source.Destroyed) throw new InvalidOperationException($"'{source.Name}' is destroyed and cannot be copied.");
        if (parent is { Destroyed: true }) throw new InvalidOperationException($"Cannot copy '{source.Name}' under the destroyed '{parent.Name}'.");
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var lc = engine.Lifecycle;
        // Build inactive and wake once the whole copy stands, like a scene load.
        bool wasBuilding = lc.Building;
        lc.Building = true;
        SceneObject copy;
        try
        {
            copy = CopyTree(engine, source, parent, map, root: true);
            foreach (var (from, to) in map.ToArray())
                if (to is Component c) Remap(c, map);
        }
        finally
        {
            lc.Building = wasBuilding;
        }
        if (position is { } p) copy.Transform.Position = p;
        if (rotation is { } r) copy.Transform.Rotation = r;
        if (!wasBuilding && copy.ActiveInHierarchy)
        {
            var subtree = new List<SceneObject>();
            Collect(copy, subtree);
            foreach (var o in subtree) lc.WakeAndEnable(o);
        }
        return copy;
    }

    static void Collect(SceneObject o, List<SceneObject> into)
    {
        into.Add(o);
        foreach (var c in o.children) Collect(c, into);
    }

    static SceneObject CopyTree(GameEngine engine, SceneObject src, SceneObject? parent, Dictionary<object, object> map, bool root)
    {
        var o = engine.Lifecycle.NewObject(src.Name, parent, template: false);
        map[src] = o;
        map[src.Transform] = o.Transform;
        o.Tag = src.Tag;
        o.Transform.LocalPosition = src.Transform.LocalPosition;
        o.Transform.LocalRotation = src.Transform.LocalRotation;
        o.Transform.LocalScale = src.Transform.LocalScale;
        // A template's own flag is false-by-construction for live copies: copy the author's switch.
        if (!src.ActiveSelf) o.SetActive(false);
        foreach (var c in src.components)
        {
            if (c.Destroyed) continue;
            var cc = c.CloneRaw();
            map[c] = cc;
            o.AddComponent(cc);
        }
        foreach (var ch in src.children)
            if (!ch.Destroyed) CopyTree(engine, ch, o, map, root: false);
        _ = root;
        return o;
    }

    static void Remap(Component c, Dictionary<object, object> map)
    {
        foreach (var f in Fields(c.GetType()))
        {
            var v = f.GetValue(c);
            if (v == null) continue;
            var nv = RemapValue(v, map);
            if (!ReferenceEquals(nv, v)) f.SetValue(c, nv);
        }
    }

    static object RemapValue(object v, Dictionary<object, object> map)
    {
        if (v is SceneObject or Component or Transform)
            return map.TryGetValue(v, out var m) ? m : v;
        if (v is string) return v;
        if (v is Delegate d) return RemapDelegate(d, map);
        if (v is Array arr && !arr.GetType().GetElementType()!.IsPrimitive)
        {
            var copy = (Array)arr.Clone();
            for (int i = 0; i < copy.Length; i++)
                if (copy.GetValue(i) is { } e) copy.SetValue(RemapValue(e, map), i);
            return copy;
        }
        if (v is Array prim) return prim.Clone();
        var t = v.GetType();
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = NewList(t);
            foreach (var e in (IList)v) list.Add(e == null ? null : RemapValue(e, map));
            return list;
        }
        return v;
    }

    // The trimmer cannot follow GetType() to List<T>'s constructor; the dependency keeps it for every T.
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor, typeof(List<>))]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "List<T>'s parameterless constructor is kept by the dependency above.")]
    static IList NewList(Type listType) => (IList)Activator.CreateInstance(listType)!;

    /// <summary>A handler bound to a behaviour of the copied tree (a method group) is bound to its copy instead.</summary>
    static Delegate RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        var parts = d.GetInvocationList();
        bool changed = false;
        for (int i = 0; i < parts.Length; i++)
            if (parts[i].Target is { } target && map.TryGetValue(target, out var copy))
            {
                parts[i] = parts[i].Method.CreateDelegate(parts[i].GetType(), copy);
                changed = true;
            }
        return changed ? Delegate.Combine(parts)! : d;
    }

    // Component's annotation keeps every field of every component class, base classes included; the trimmer
    // cannot see that through BaseType.
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Component and so all its subclasses keep their fields.")]
    static FieldInfo[] Fields([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields)] Type t)
    {
        lock (fieldCache)
        {
            if (fieldCache.TryGetValue(t, out var fs)) return fs;
            var list = new List<FieldInfo>();
            for (var k = t; k != null && k != typeof(Component) && k != typeof(Behaviour); k = k.BaseType)
                foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    list.Add(f); // readonly fields too: a readonly list or array must not be shared either
            fs = list.ToArray();
            fieldCache[t] = fs;
            return fs;
        }
    }
}
