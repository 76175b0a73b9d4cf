using Engine.Animation;
using Engine.Rendering;

namespace Engine.Core;

/// <summary>
/// Keeps the live hierarchy, its scene order and the per-pass behaviour lists, and makes every lifecycle call.
/// Structural changes only mark the order dirty; the lists are rebuilt once, at the next pass that needs them,
/// so a steady frame allocates nothing.
/// </summary>
public sealed class Lifecycle
{
    readonly GameEngine engine;
    internal readonly List<SceneObject> roots = new();
    internal readonly List<SceneObject> templates = new();
    readonly List<Behaviour> frameList = new(), stepList = new(), pauseList = new(), pendingStart = new();
    readonly List<Component> ordered = new();
    readonly List<Renderer> renderers = new();
    readonly List<Camera> cameras = new();
    readonly List<Animator> animators = new();
    readonly List<TrailRenderer> trails = new();
    readonly List<SceneObject> orderedObjects = new();
    readonly List<(object target, double at)> delayed = new();
    readonly List<object> destroyQueue = new();
    // Passes walk a copy of their list as it stood when the pass began, so game code that creates, moves or
    // destroys objects inside a call (and so rebuilds the lists) never shifts the walk. Reused: no garbage.
    Behaviour[] frameWalk = Array.Empty<Behaviour>(), stepWalk = Array.Empty<Behaviour>();
    bool dirty = true;
    internal bool Building;
    internal int Generation;

    internal Lifecycle(GameEngine engine) => this.engine = engine;

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Every live object, depth-first in scene order.</summary>
    public IReadOnlyList<SceneObject> Objects { get { Refresh(); return orderedObjects; } }

    /// <summary>Every live component, in scene order.</summary>
    public IReadOnlyList<Component> Components { get { Refresh(); return ordered; } }

    internal IReadOnlyList<Renderer> Renderers { get { Refresh(); return renderers; } }

    /// <summary>Every live camera in scene order (usually one), so the main-camera lookup never walks the scene.</summary>
    internal IReadOnlyList<Camera> Cameras { get { Refresh(); return cameras; } }
    internal IReadOnlyList<Animator> Animators { get { Refresh(); return animators; } }
    internal IReadOnlyList<TrailRenderer> Trails { get { Refresh(); return trails; } }

    internal void MarkDirty() => Changed();

    // Every structural change also changes what the canvases draw and where.
    void Changed()
    {
        dirty = true;
        engine.PlaceChanged();
    }

    internal void Refresh()
    {
        if (!dirty) return;
        dirty = false;
        ordered.Clear(); frameList.Clear(); stepList.Clear(); pauseList.Clear(); renderers.Clear(); orderedObjects.Clear();
        cameras.Clear(); animators.Clear(); trails.Clear();
        foreach (var r in roots) Collect(r);
        for (int i = 0; i < ordered.Count; i++) ordered[i].OrderIndex = i;
    }

    void Collect(SceneObject o)
    {
        if (o.Destroyed) return;
        orderedObjects.Add(o);
        foreach (var c in o.components)
        {
            if (c.Destroyed) continue;
            ordered.Add(c);
            if (c is Renderer r) renderers.Add(r);
            if (c is TrailRenderer t) trails.Add(t);
            else if (c is Animator a) animators.Add(a);
            else if (c is Camera cam) cameras.Add(cam);
            if (c is Behaviour b)
            {
                if ((b.Calls & CallSet.Frame) != 0) frameList.Add(b);
                if ((b.Calls & CallSet.Step) != 0) stepList.Add(b);
                if ((b.Calls & CallSet.Pause) != 0) pauseList.Add(b);
            }
        }
        foreach (var ch in o.children) Collect(ch);
    }

    // ---------- hierarchy ----------

    internal SceneObject NewObject(string name, SceneObject? parent, bool template)
    {
        bool isTemplate = template || (parent?.IsTemplate ?? false);
        var o = new SceneObject(engine, name, isTemplate) { Generation = Generation };
        o.SetParentRaw(parent);
        Attach(o);
        o.SetActiveInHierarchyFlag(!isTemplate && (parent == null || parent.ActiveInHierarchy));
        return o;
    }

    internal void Attach(SceneObject o)
    {
        var p = o.Parent;
        if (p != null) p.children.Add(o);
        else if (o.IsTemplate) templates.Add(o);
        else roots.Add(o);
        Changed();
    }

    internal void Detach(SceneObject o)
    {
        var p = o.Parent;
        if (p != null) p.children.Remove(o);
        else if (!templates.Remove(o)) roots.Remove(o);
        Changed();
    }

    internal void ComponentAdded(Component c)
    {
        Changed();
        var o = c.Owner;
        if (c is Behaviour b) b.Calls = CallSets.For(b);
        if (o.IsTemplate || Building) return;
        if (!o.ActiveInHierarchy) return;
        if (c is Behaviour beh)
        {
            Wake(beh);
            if (beh.Enabled && !beh.Destroyed && o.ActiveInHierarchy) Enable(beh);
        }
        else if (!c.attached) { c.attached = true; c.Attached(); }
    }

    // ---------- activation ----------

    internal void RefreshActivation(SceneObject o)
    {
        bool should = !o.IsTemplate && o.ActiveSelf && (o.Parent == null || o.Parent.ActiveInHierarchy);
        if (should == o.ActiveInHierarchy) return;
        if (should) Activate(o); else Deactivate(o);
    }

    internal void Activate(SceneObject root)
    {
        var list = new List<SceneObject>();
        MarkActive(root, list);
        if (Building) return;
        foreach (var o in list) WakeAndEnable(o);
    }

    void MarkActive(SceneObject o, List<SceneObject> into)
    {
        if (!o.ActiveSelf || o.Destroyed) return;
        o.SetActiveInHierarchyFlag(true);
        into.Add(o);
        foreach (var ch in o.children) MarkActive(ch, into);
    }

    /// <summary>Scene-load and switch-on step for one object: wake every behaviour, then enable the enabled ones.</summary>
    internal void WakeAndEnable(SceneObject o)
    {
        if (!o.ActiveInHierarchy || o.Destroyed) return;
        // Components are copied because a wake may add components to its own object.
        var comps = o.components.ToArray();
        foreach (var c in comps)
        {
            if (c.Destroyed) continue;
            if (c is Behaviour b) Wake(b);
            else if (!c.attached) { c.attached = true; c.Attached(); }
        }
        foreach (var c in comps)
            if (c is Behaviour b && b.Enabled && !b.Destroyed && o.ActiveInHierarchy) Enable(b);
    }

    void Wake(Behaviour b)
    {
        if (b.woken) return;
        b.woken = true;
        if (!b.attached) { b.attached = true; b.Attached(); }
        try { b.OnWake(); }
        catch (Exception e) { engine.Log.Exception(e, b, "wake"); }
    }

    void Enable(Behaviour b)
    {
        if (b.enableCalled) return;
        b.enableCalled = true;
        try { b.OnEnabled(); }
        catch (Exception e) { engine.Log.Exception(e, b, "enable"); }
        if (!b.started && !b.pendingStart && !b.Destroyed)
        {
            b.pendingStart = true;
            pendingStart.Add(b);
        }
    }

    void Disable(Behaviour b)
    {
        if (!b.enableCalled) return;
        b.enableCalled = false;
        try { b.OnDisabled(); }
        catch (Exception e) { engine.Log.Exception(e, b, "disable"); }
    }

    internal void Deactivate(SceneObject root)
    {
        // A list of its own: a disable call may switch off another object, which deactivates in a nested call.
        var list = new List<SceneObject>();
        CollectActive(root, list);
        foreach (var o in list)
            foreach (var c in o.components.ToArray())
                if (c is Behaviour b && !c.Destroyed) Disable(b);
        foreach (var o in list) o.SetActiveInHierarchyFlag(false);
        engine.Scheduler.EndUnder(root);
    }

    static void CollectActive(SceneObject o, List<SceneObject> into)
    {
        if (!o.ActiveInHierarchy) return;
        into.Add(o);
        foreach (var ch in o.children) CollectActive(ch, into);
    }

    internal void EnabledChanged(Behaviour b)
    {
        if (b.Destroyed || Building || !b.woken) return;
        if (b.Enabled && b.Owner.ActiveInHierarchy) Enable(b);
        else if (!b.Enabled) Disable(b);
    }

    // ---------- passes ----------

    internal void StartPass()
    {
        if (pendingStart.Count == 0) return;
        Refresh();
        // Starts go in scene order; a start may enable more behaviours, which start in this same pass.
        while (pendingStart.Count > 0)
        {
            var batch = pendingStart.ToArray();
            pendingStart.Clear();
            Array.Sort(batch, (a, c) => a.OrderIndex.CompareTo(c.OrderIndex));
            foreach (var b in batch)
            {
                b.pendingStart = false;
                if (b.started || !b.ActiveAndEnabled) continue;
                b.started = true;
                if ((b.Calls & CallSet.Start) == 0) continue;
                try { b.OnStart(); }
                catch (Exception e) { engine.Log.Exception(e, b, "start"); }
            }
            if (dirty) Refresh();
        }
    }

    internal void FramePass() => Walk(frameList, ref frameWalk, step: false);

    internal void StepPass() => Walk(stepList, ref stepWalk, step: true);

    /// <summary>The per-frame or per-step pass: started, active and enabled behaviours, in scene order.</summary>
    void Walk(List<Behaviour> list, ref Behaviour[] walk, bool step)
    {
        Refresh();
        int n = Copy(list, ref walk);
        for (int i = 0; i < n; i++)
        {
            var b = walk[i];
            if (!b.started || !b.ActiveAndEnabled) continue;
            try { if (step) b.OnStep(); else b.OnFrame(); }
            catch (Exception e) { engine.Log.Exception(e, b, step ? "step" : "frame"); }
        }
        Array.Clear(walk, 0, n);
    }

    /// <summary>Copies a pass list into its walk buffer (grown only when the scene grows); returns the count.</summary>
    static int Copy(List<Behaviour> list, ref Behaviour[] walk)
    {
        if (walk.Length < list.Count) walk = new Behaviour[Math.Max(list.Count, walk.Length * 2)];
        list.CopyTo(walk);
        return list.Count;
    }

    internal void PausePass(bool paused)
    {
        Refresh();
        foreach (var b in pauseList.ToArray())
        {
            if (!b.IsAlive() || !b.woken) continue;
            try { b.OnAppPause(paused); }
            catch (Exception e) { engine.Log.Exception(e, b, "pause"); }
        }
    }

    // ---------- destruction ----------

    internal void QueueDestroy(object target, float delay)
    {
        if (delay > 0) delayed.Add((target, engine.Time.Now + delay));
        else destroyQueue.Add(target);
    }

    internal void EndOfFrame()
    {
        // Due delayed destroys join the queue in the order they were asked for.
        int w = 0;
        for (int i = 0; i < delayed.Count; i++)
        {
            if (engine.Time.Now >= delayed[i].at) destroyQueue.Add(delayed[i].target);
            else delayed[w++] = delayed[i];
        }
        if (w < delayed.Count) delayed.RemoveRange(w, delayed.Count - w);
        // A destroy call may destroy more; those go in this same end of frame (bounded, in case two objects
        // keep destroying each other's replacements).
        for (int round = 0; destroyQueue.Count > 0 && round < 16; round++)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var t in batch)
            {
                if (t is SceneObject o) DestroyNow(o);
                else if (t is Component c) DestroyNow(c);
            }
        }
    }

    internal void DestroyNow(SceneObject o)
    {
        if (o.Destroyed) return;
        if (o.ActiveInHierarchy) Deactivate(o);
        MarkDestroyed(o);
        Detach(o);
    }

    void MarkDestroyed(SceneObject o)
    {
        foreach (var ch in o.children.ToArray()) MarkDestroyed(ch);
        foreach (var c in o.components.ToArray()) Finish(c);
        o.Destroyed = true;
        engine.Scheduler.EndUnder(o);
        Changed();
    }

    internal void DestroyNow(Component c)
    {
        if (c.Destroyed) return;
        if (c is Behaviour b) Disable(b);
        Finish(c);
        c.Owner.components.Remove(c);
    }

    void Finish(Component c)
    {
        if (c.Destroyed) return;
        if (c is Behaviour b)
        {
            if (b.woken)
            {
                try { b.OnDestroyed(); }
                catch (Exception e) { engine.Log.Exception(e, b, "destroy"); }
            }
            engine.Scheduler.EndOwnedBy(b);
            pendingStart.Remove(b);
        }
        c.Destroyed = true;
        if (c.attached) c.Detached();
        Changed();
    }

    /// <summary>Unloads everything but kept objects; their sequences go on.</summary>
    internal void UnloadScene()
    {
        // A disable or destroy call of the old scene may create objects; they belong to the old scene too, so
        // sweep again until only kept roots are left (bounded against code that always makes a replacement).
        for (int round = 0; round < 8 && roots.Exists(r => !r.Kept); round++)
            foreach (var r in roots.ToArray())
                if (!r.Kept) DestroyNow(r);
        foreach (var t in templates.ToArray()) DestroyNow(t);
        // Destroys asked for kept objects (also from the unload's own calls) still happen.
        delayed.RemoveAll(d => !Alive(d.target));
        destroyQueue.RemoveAll(t => !Alive(t));
    }

    static bool Alive(object t) => t is SceneObject o ? o.IsAlive() : ((Component)t).IsAlive();
}
