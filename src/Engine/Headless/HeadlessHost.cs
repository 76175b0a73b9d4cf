using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Services;

namespace Engine.Headless;

/// <summary>
/// The engine without a screen, for tests and the command-line runner: a build list, recording fakes of every
/// device service, frames at a fixed rate, and gestures that go through the real input path.
/// </summary>
public sealed class HeadlessHost
{
    Vector3 tilt = new(0, -1, 0);

    public HeadlessHost(BuildList buildList, IPreferences? prefs = null, int seed = 12345, int fps = 60, float width = 1080, float height = 1920)
    {
        Devices = new RecordingDevices();
        Ads = new RecordingAdvertising(() => Engine);
        var services = new DeviceServices
        {
            Preferences = prefs ?? new MemoryPreferences(),
            Vibration = Devices, Urls = Devices, Clock = Devices, System = Devices, Texts = Devices,
            Settings = Devices, Notifications = Devices, Audio = Devices, Ads = Ads,
        };
        Engine = new GameEngine(buildList, services, seed);
        Engine.SetScreenSize(width, height);
        Fps = fps;
    }

    public GameEngine Engine { get; }
    public RecordingDevices Devices { get; }
    public RecordingAdvertising Ads { get; }
    /// <summary>Frames a second of the host's clock; at least 1 (a rate of 0 would make every frame the longest).</summary>
    public int Fps { get; set { field = Math.Max(1, value); } }
    public float FrameSeconds => 1f / Fps;
    public IPreferences Prefs => Engine.Services.Preferences;

    public IReadOnlyList<string> Sounds => Engine.Audio.Played;
    public IReadOnlyList<int> Vibrations => Devices.Vibrations;
    public IReadOnlyList<string> Adverts => Ads.Events;
    public IReadOnlyList<ScheduledNotification> Notifications => Devices.Notifications;
    public IReadOnlyList<string> Urls => Devices.Urls;
    public IEnumerable<string> Errors => Engine.Log.Errors;

    public string SceneName => Engine.Scenes.ActiveName;
    public int SceneIndex => Engine.Scenes.ActiveIndex;

    // ---------- time ----------

    /// <summary>Loads a scene now and runs its first frame (starts, then the first update).</summary>
    public HeadlessHost Start(string scene) { Engine.LoadNow(scene); return Frame(); }
    public HeadlessHost Start(int index = 0) { Engine.LoadNow(index); return Frame(); }

    public HeadlessHost Frame()
    {
        Engine.Tick(FrameSeconds);
        return this;
    }

    public HeadlessHost Frames(int n)
    {
        for (int i = 0; i < n; i++) Engine.Tick(FrameSeconds);
        return this;
    }

    /// <summary>Runs whole frames covering at least this many seconds.</summary>
    public HeadlessHost Run(float seconds) => Frames(FramesFor(seconds));

    public int FramesFor(float seconds) => Math.Max(0, (int)MathF.Ceiling(seconds * Fps - 1e-4f));

    // ---------- finding things ----------

    public SceneObject? Find(string name) => Engine.Find(name);
    public SceneObject? FindAny(string name) => Engine.FindAny(name);

    public SceneObject Get(string name) => Engine.Find(name) ?? throw new InvalidOperationException($"No active object '{name}' in scene '{SceneName}'.");

    public bool IsActive(string name) => Engine.FindAny(name) is { ActiveInHierarchy: true };

    /// <summary>An object's screen point: the centre of a UI element, else its world position through the camera.</summary>
    public Vector2 ScreenOf(SceneObject o)
    {
        foreach (var c in o.Components)
            if (c is IScreenPlaced p && !c.Destroyed) return p.ScreenCenter;
        return Engine.MainCamera.WorldToScreen(o.Transform.Position);
    }

    public Vector2 ScreenOf(string name) => ScreenOf(Get(name));
    public Vector2 ScreenOfWorld(Vector2 world) => Engine.MainCamera.WorldToScreen(new Vector3(world, 0));
    public Vector2 WorldOfScreen(Vector2 screen) { var w = Engine.MainCamera.ScreenToWorld(screen); return new Vector2(w.X, w.Y); }

    // ---------- touches (screen pixels) ----------

    public HeadlessHost Down(int finger, Vector2 screen) { Engine.Input.FingerDown(finger, screen); return this; }
    public HeadlessHost Move(int finger, Vector2 screen) { Engine.Input.FingerMove(finger, screen); return this; }
    public HeadlessHost Up(int finger, Vector2 screen) { Engine.Input.FingerUp(finger, screen); return this; }
    public HeadlessHost Cancel(int finger) { Engine.Input.FingerCancel(finger); return this; }

    /// <summary>Finger 0 down in one frame and up at the same place in the next.</summary>
    public HeadlessHost TapScreen(Vector2 screen) => Down(0, screen).Frame().Up(0, screen).Frame();
    public HeadlessHost Tap(string name) => TapScreen(ScreenOf(name));
    public HeadlessHost TapWorld(Vector2 world) => TapScreen(ScreenOfWorld(world));

    /// <summary>Finger 0 down at one point, one step a frame in a straight line, up at the other.</summary>
    public HeadlessHost DragScreen(Vector2 from, Vector2 to, float seconds = 0.5f)
    {
        int n = Math.Max(1, FramesFor(seconds));
        Down(0, from).Frame();
        for (int i = 1; i <= n; i++) Move(0, Vector2.Lerp(from, to, i / (float)n)).Frame();
        return Up(0, to).Frame();
    }

    public HeadlessHost Drag(string from, Vector2 toWorld, float seconds = 0.5f) => DragScreen(ScreenOf(from), ScreenOfWorld(toWorld), seconds);
    public HeadlessHost DragWorld(Vector2 from, Vector2 to, float seconds = 0.5f) => DragScreen(ScreenOfWorld(from), ScreenOfWorld(to), seconds);

    public HeadlessHost HoldScreen(Vector2 at, float seconds)
    {
        Down(0, at).Frame();
        Frames(Math.Max(0, FramesFor(seconds) - 1));
        return Up(0, at).Frame();
    }

    public HeadlessHost Hold(string name, float seconds) => HoldScreen(ScreenOf(name), seconds);

    /// <summary>Fingers 0 and 1 on a horizontal line through a point, their distance going from one world length to another.</summary>
    public HeadlessHost PinchScreen(Vector2 center, float fromWorld, float toWorld, float seconds)
    {
        float ppu = Engine.MainCamera.PixelsPerUnit;
        Vector2 Off(float d) => new(d * ppu / 2f, 0);
        Down(0, center - Off(fromWorld)).Down(1, center + Off(fromWorld)).Frame();
        int n = Math.Max(1, FramesFor(seconds));
        for (int i = 1; i <= n; i++)
        {
            float d = fromWorld + (toWorld - fromWorld) * i / n;
            Move(0, center - Off(d)).Move(1, center + Off(d)).Frame();
        }
        return Up(0, center - Off(toWorld)).Up(1, center + Off(toWorld)).Frame();
    }

    public HeadlessHost Pinch(string name, float fromWorld, float toWorld, float seconds) => PinchScreen(ScreenOf(name), fromWorld, toWorld, seconds);

    // ---------- device ----------

    /// <summary>The accelerometer reads this from now on (units of g).</summary>
    public HeadlessHost Tilt(Vector3 g)
    {
        tilt = g;
        Engine.Input.SetAcceleration(g);
        return this;
    }

    /// <summary>Strong side-to-side shaking for a while, then back to the tilt before it.</summary>
    public HeadlessHost Shake(float seconds)
    {
        int n = Math.Max(1, FramesFor(seconds));
        for (int i = 0; i < n; i++)
        {
            Engine.Input.SetAcceleration(new Vector3(i % 2 == 0 ? 3.5f : -3.5f, -1, 0));
            Frame();
        }
        Engine.Input.SetAcceleration(tilt);
        return this;
    }

    /// <summary>The phone turned face down (upright is (0, -1, 0); face down is (0, 0, 1)).</summary>
    public HeadlessHost FlipFaceDown() => Tilt(new Vector3(0, 0, 1));
    public HeadlessHost Upright() => Tilt(new Vector3(0, -1, 0));

    public HeadlessHost Back() { Engine.Input.PressBack(); return Frame(); }

    public HeadlessHost Space()
    {
        Engine.Input.SetSpace(true);
        Frame();
        Engine.Input.SetSpace(false);
        return this;
    }

    public HeadlessHost Pause(bool paused) { Engine.SetPaused(paused); return this; }
}
