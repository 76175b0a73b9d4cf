using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Frame;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Services;
using Engine.UI;

namespace Engine;

/// <summary>
/// The engine: one frame loop over the live scene. Hosts feed input, call <see cref="Tick"/> once a frame and
/// draw <see cref="Display"/>. Nothing thrown by game code escapes a frame.
/// </summary>
public sealed class GameEngine
{
    readonly Queue<Action> posted = new(); // filled from any thread: every use locks it
    Animator[] animatorWalk = Array.Empty<Animator>();
    readonly List<Renderer> worldScratch = new();
    readonly Camera fallbackCamera = new();
    double accumulator;
    float screenW = 1080, screenH = 1920;

    public GameEngine(BuildList buildList, DeviceServices? services = null, int seed = 12345)
    {
        Services = services ?? new DeviceServices();
        Services.Log = Log;
        Time = new GameTime(Log);
        Random = new GameRandom(seed);
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Scenes = new SceneManager(this, buildList);
        Input = new InputState();
        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
        WorldPointer = new WorldPointer(this);
        Audio = new AudioSystem(this);
        if (Services.Preferences is FilePreferences { LoadWarning: { } warning }) Log.Warning(warning);
    }

    public GameTime Time { get; }
    public GameRandom Random { get; }
    public EngineLog Log { get; } = new();
    public Lifecycle Lifecycle { get; }
    public Scheduler Scheduler { get; }
    public SceneManager Scenes { get; }
    public InputState Input { get; }
    public PhysicsWorld Physics { get; }
    public UiSystem Ui { get; }
    public WorldPointer WorldPointer { get; }
    public AudioSystem Audio { get; }
    public DeviceServices Services { get; }
    public DisplayList Display { get; } = new();
    public bool Paused { get; private set; }

    /// <summary>
    /// Bumped by every change that can alter what a canvas draws (transforms, the hierarchy, activation, UI
    /// widgets, the screen, the camera). A canvas whose last walk saw this value replays its items instead of
    /// laying its whole tree out again, so a still menu costs almost nothing per frame.
    /// </summary>
    internal int DrawVersion;

    /// <summary>
    /// Bumped by every change that can move a UI element (transforms, the hierarchy, activation, rectangles,
    /// scroll positions, the screen, the camera): DrawVersion's causes but the drawn-only ones (a text, a tint).
    /// </summary>
    internal int PlaceVersion;

    // The root of the last layout walk and PlaceVersion just after it (see UiLayout.SyncTree).
    internal SceneObject? laidOutRoot;
    internal int laidOutAt;

    /// <summary>For a change that can move what a canvas shows: its items and its layout are both out of date.</summary>
    internal void PlaceChanged()
    {
        DrawVersion++;
        PlaceVersion++;
    }

    public float ScreenWidth => screenW;
    public float ScreenHeight => screenH;

    public void SetScreenSize(float width, float height)
    {
        if (width <= 0 || height <= 0) return;
        screenW = width;
        screenH = height;
        PlaceChanged();
    }

    /// <summary>The first live, active camera in scene order; a default one when the scene has none.</summary>
    public Camera MainCamera
    {
        get
        {
            // The camera list is kept with the scene order, so this costs the number of cameras, not objects.
            var cams = Lifecycle.Cameras;
            for (int i = 0; i < cams.Count; i++)
                if (cams[i].owner is { ActiveInHierarchy: true }) return cams[i];
            fallbackCamera.ScreenW = screenW;
            fallbackCamera.ScreenH = screenH;
            return fallbackCamera;
        }
    }

    /// <summary>Loads a scene at once (hosts and tests, before or between frames).</summary>
    public void LoadNow(int index)
    {
        if (index < 0 || index >= Scenes.BuildList.Count) { Log.Error($"Build index {index} is not in the build list; load ignored."); return; }
        Scenes.LoadNow(index);
    }

    public void LoadNow(string name)
    {
        int i = Scenes.BuildList.IndexOf(name);
        if (i < 0) { Log.Error($"Scene '{name}' is not in the build list; load ignored."); return; }
        LoadNow(i);
    }

    /// <summary>Queues work for the frame loop from any thread (service callbacks).</summary>
    public void Post(Action a)
    {
        lock (posted) posted.Enqueue(a);
    }

    bool TakePosted(out Action a)
    {
        lock (posted) return posted.TryDequeue(out a!);
    }

    /// <summary>The application goes to the background or comes back: every live behaviour hears it, in scene order.</summary>
    public void SetPaused(bool paused)
    {
        if (Paused == paused) return;
        Paused = paused;
        Lifecycle.PausePass(paused);
    }

    /// <summary>One frame: its passes run in the numbered order of the steps below, every frame the same.</summary>
    public void Tick(double realSeconds)
    {
        if (Paused) return;
        // 1. time (a host's broken clock must not poison every clock of the game: the frame runs, its time stands)
        if (!double.IsFinite(realSeconds))
        {
            Log.Error($"Frame time {realSeconds} is not a finite value; the frame counts as no time.");
            realSeconds = 0;
        }
        float unscaled = (float)Math.Clamp(realSeconds, 0, GameTime.MaxDelta);
        float scale = Time.TimeScale;
        Time.FrameCount++;
        Time.UnscaledDeltaTime = unscaled;
        Time.DeltaTime = unscaled * scale;
        Time.UnscaledNow += unscaled;
        Time.Now += unscaled * scale;

        // 2. input, and service events queued since the last frame
        Input.BeginFrame();
        while (TakePosted(out var a))
        {
            try { a(); }
            catch (Exception e) { Log.Exception(e, null, "service event"); }
        }

        // 3. parts of the scene left for after its first frame, then the start pass (which starts them too)
        Scenes.BuildDeferred();
        Lifecycle.StartPass();

        // 4. physics steps
        accumulator += unscaled * (double)scale;
        int steps = 0;
        while (accumulator >= GameTime.FixedStep - 1e-9 && steps < 8)
        {
            accumulator -= GameTime.FixedStep;
            steps++;
            float frameDelta = Time.DeltaTime;
            Time.DeltaTime = GameTime.FixedStep;
            Time.InStep = true;
            Lifecycle.StepPass();
            Time.InStep = false;
            Time.DeltaTime = frameDelta;
            try { Physics.Step(GameTime.FixedStep); }
            catch (Exception e) { Log.Exception(e, null, "physics step"); }
        }
        if (steps == 8 && accumulator > GameTime.FixedStep) accumulator = 0; // never spiral after a long stall

        // 5. UI and world pointer events, at any time scale
        // The stages that deliver calls to game code guard each call themselves; these guards keep a fault
        // in a stage itself from escaping the frame loop. (Inline: a method-group delegate would allocate.)
        try { Ui.Process(); }
        catch (Exception e) { Log.Exception(e, null, "UI events"); }
        try { WorldPointer.Process(); }
        catch (Exception e) { Log.Exception(e, null, "pointer events"); }

        // 6. per-frame pass
        Lifecycle.FramePass();

        // 7. sequences
        Scheduler.RunPass();

        // 8. animators and trails
        AnimationPass();

        // 9. end of frame: destroys, then a pending scene load
        Lifecycle.EndOfFrame();
        if (Scenes.HasPending) Scenes.ApplyPending();

        // 10. display list
        BuildDisplay();
    }

    void AnimationPass()
    {
        // Walk a copy: an animation event may create or destroy animators.
        var list = Lifecycle.Animators;
        int n = list.Count;
        if (animatorWalk.Length < n) animatorWalk = new Animator[Math.Max(n, animatorWalk.Length * 2)];
        for (int i = 0; i < n; i++) animatorWalk[i] = list[i];
        float dt = Time.DeltaTime;
        for (int i = 0; i < n; i++)
        {
            var a = animatorWalk[i];
            if (a.Destroyed) continue;
            try { a.Advance(dt); }
            catch (Exception e) { Log.Exception(e, a, "animation"); }
        }
        Array.Clear(animatorWalk, 0, n);
        var trails = Lifecycle.Trails;
        for (int i = 0; i < trails.Count; i++) trails[i].Advance(Time.Now);
    }

    /// <summary>Rebuilds the display list: world renderers by sorting order then scene order, then screen-space ones.</summary>
    public void BuildDisplay()
    {
        var cam = MainCamera;
        var d = Display;
        d.Clear();
        d.ScreenWidth = screenW;
        d.ScreenHeight = screenH;
        d.Background = cam.Background;
        EmitSorted(screenSpace: false, cam);
        EmitSorted(screenSpace: true, cam);
        Scenes.Shown();
    }

    /// <summary>Emits the visible world (or screen-space) renderers, stable by scene order within a sorting order.</summary>
    void EmitSorted(bool screenSpace, Camera cam)
    {
        worldScratch.Clear();
        // Index loops: a foreach over the read-only list interface would box its enumerator every frame.
        var all = Lifecycle.Renderers;
        for (int i = 0; i < all.Count; i++)
            if (all[i].ScreenSpace == screenSpace && all[i].Visible) worldScratch.Add(all[i]);
        // Insertion sort: the list is nearly sorted every frame, so this is one pass in the usual case.
        for (int i = 1; i < worldScratch.Count; i++)
        {
            var x = worldScratch[i];
            int j = i - 1;
            while (j >= 0 && worldScratch[j].SortingOrder > x.SortingOrder) { worldScratch[j + 1] = worldScratch[j]; j--; }
            worldScratch[j + 1] = x;
        }
        for (int i = 0; i < worldScratch.Count; i++) Emit(worldScratch[i], cam);
    }

    void Emit(Renderer r, Camera cam)
    {
        try { r.Emit(Display, cam); }
        catch (Exception e) { Log.Exception(e, r, "draw"); }
    }

    // ---------- objects ----------

    /// <summary>A new empty object at run time (after the existing ones; as a child, after its siblings).</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var o = Lifecycle.NewObject(name, parent, template: false);
        return o;
    }

    /// <summary>Copies an object (a template or a live one) with its children and components.</summary>
    public SceneObject Instantiate(SceneObject source, Vector3? position = null, SceneObject? parent = null, Quaternion? rotation = null)
        => Cloner.Clone(this, source, position, parent, rotation);

    public void Destroy(SceneObject? o, float delay = 0)
    {
        if (!o.IsAlive()) return;
        Lifecycle.QueueDestroy(o!, delay);
    }

    public void Destroy(Component? c, float delay = 0)
    {
        if (!c.IsAlive()) return;
        Lifecycle.QueueDestroy(c!, delay);
    }

    /// <summary>Marks an object's root to survive scene loads, with its sequences.</summary>
    public void Keep(SceneObject o)
    {
        if (!o.IsAlive()) return;
        o.Root.Kept = true;
    }

    /// <summary>The first live object of that name that is active in the hierarchy, in scene order.</summary>
    public SceneObject? Find(string name)
    {
        var all = Lifecycle.Objects;
        for (int i = 0; i < all.Count; i++)
            if (all[i].Name == name && all[i].ActiveInHierarchy) return all[i];
        return null;
    }

    /// <summary>The first live object of that name, active or not.</summary>
    public SceneObject? FindAny(string name)
    {
        var all = Lifecycle.Objects;
        for (int i = 0; i < all.Count; i++)
            if (all[i].Name == name) return all[i];
        return null;
    }

    public IEnumerable<SceneObject> FindAll(string name) => Lifecycle.Objects.Where(o => o.Name == name);

    public IEnumerable<SceneObject> FindWithTag(string tag) => Lifecycle.Objects.Where(o => o.Tag == tag && o.ActiveInHierarchy);

    /// <summary>Every live component of a type on an active object, in scene order.</summary>
    public IEnumerable<T> FindAllOf<T>(bool includeInactive = false) where T : class
    {
        foreach (var c in Lifecycle.Components)
            if (c is T t && (includeInactive || c.Owner.ActiveInHierarchy)) yield return t;
    }

    public T? FindFirstOf<T>(bool includeInactive = false) where T : class => FindAllOf<T>(includeInactive).FirstOrDefault();
}
