namespace Engine.Scenes;

/// <summary>
/// Scene addressing by name and build index. Loads are deferred to the end of the frame and the last valid
/// request of the frame wins; a request for a scene the list lacks is logged and changes nothing.
/// </summary>
public sealed class SceneManager
{
    readonly GameEngine engine;
    int pending = -1;
    readonly List<Action<SceneBuilder>> later = new();
    bool shown;

    internal SceneManager(GameEngine engine, BuildList list)
    {
        this.engine = engine;
        BuildList = list;
    }

    public BuildList BuildList { get; }

    /// <summary>Build index of the active scene (-1 before the first load).</summary>
    public int ActiveIndex { get; private set; } = -1;
    public string ActiveName => ActiveIndex >= 0 ? BuildList[ActiveIndex].Name : "";
    public int SceneCount => BuildList.Count;

    /// <summary>
    /// Whether parts a scene builds with <see cref="SceneBuilder.Later"/> wait until its first frame is drawn (the
    /// browser host: the first picture comes sooner) or are built with the rest of the scene (the default, so a
    /// scene stands whole once loaded).
    /// </summary>
    public bool DeferLaterParts { get; set; }

    /// <summary>Raised after a scene has been built and woken.</summary>
    public event Action<int>? Loaded;

    public bool HasPending => pending >= 0;

    /// <summary>
    /// While the old scene is unloaded, the index of the scene replacing it (so a destroy call can tell a reload
    /// from leaving); -1 otherwise.
    /// </summary>
    public int LoadingIndex { get; private set; } = -1;

    public void Load(string name)
    {
        int i = BuildList.IndexOf(name);
        if (i < 0) { engine.Log.Error($"Scene '{name}' is not in the build list; load ignored."); return; }
        pending = i;
    }

    public void Load(int index)
    {
        if (index < 0 || index >= BuildList.Count)
        {
            engine.Log.Error($"Build index {index} is not in the build list (0..{BuildList.Count - 1}); load ignored.");
            return;
        }
        pending = index;
    }

    public void Reload() => Load(ActiveIndex);

    internal void ApplyPending()
    {
        if (pending < 0) return;
        int i = pending;
        pending = -1;
        LoadNow(i);
    }

    /// <summary>Replaces everything but kept objects with the scene at this index, at once.</summary>
    internal void LoadNow(int index)
    {
        var lc = engine.Lifecycle;
        later.Clear();
        shown = false;
        LoadingIndex = index;
        try { lc.UnloadScene(); }
        finally { LoadingIndex = -1; }
        // Physics forgets the old scene before the new one is built, so the new scene's bodies are never lost.
        engine.Physics.SceneUnloaded();
        lc.Generation++;
        ActiveIndex = index;
        lc.Building = true;
        var builder = new SceneBuilder(engine);
        try
        {
            try { BuildList[index].Build(builder); }
            catch (Exception e)
            {
                engine.Log.Error($"Building scene '{BuildList[index].Name}' failed", e);
            }
            if (!DeferLaterParts) BuildLater(builder);
        }
        finally
        {
            lc.Building = false;
        }
        WakeScene();
        try { Loaded?.Invoke(index); }
        catch (Exception e) { engine.Log.Exception(e, null, "scene loaded"); }
    }

    internal void AddLater(Action<SceneBuilder> build) => later.Add(build);

    /// <summary>Called when the display list has been built: the scene's first picture stands.</summary>
    internal void Shown() => shown = true;

    /// <summary>At the start of a frame: builds and wakes the parts left for after the scene's first frame.</summary>
    internal void BuildDeferred()
    {
        if (!shown || later.Count == 0) return;
        var lc = engine.Lifecycle;
        lc.Building = true;
        try { BuildLater(new SceneBuilder(engine)); }
        finally { lc.Building = false; }
        WakeScene();
    }

    void BuildLater(SceneBuilder builder)
    {
        // A part may leave a further part for later: those join this same pass.
        for (int i = 0; i < later.Count; i++)
        {
            try { later[i](builder); }
            catch (Exception e) { engine.Log.Error($"Building part of scene '{ActiveName}' failed", e); }
        }
        later.Clear();
    }

    /// <summary>Wakes in scene order every object of the scene that is active in the hierarchy (those awake already stay as they are).</summary>
    void WakeScene()
    {
        var lc = engine.Lifecycle;
        lc.Refresh();
        foreach (var o in lc.Objects.ToArray())
            if (o.Generation == lc.Generation) lc.WakeAndEnable(o); // kept ones built just now wake too
    }
}
