using System.Runtime.InteropServices.JavaScript;
using Engine;
using Engine.Frame;
using Engine.Services;
using Game.Art;
using Game.Audio;
using Game.Scenes;
using Web.Ads;
using Web.Interop;
using Web.Services;

namespace Web.Host;

/// <summary>
/// What the page calls: <see cref="Start"/> once, then <see cref="Frame"/> once per animation frame (the frame's
/// input in, the display list's address out). The engine always runs on a 1080 × 1920 screen, the headless host's,
/// so game code and tests see the same pixels; the page scales the picture to its letterbox.
/// </summary>
static partial class WebGame
{
    public const float Width = 1080, Height = 1920;

    /// <summary>
    /// The seed of a still page (the gallery's): every run draws the same numbers, and each scene it opens starts
    /// from this seed again, so a scene's picture does not hang on which scenes were opened before it.
    /// </summary>
    const int StillSeed = 12345;

    static GameEngine? engine;
    static bool still;
    static DemoAdvertising? ads;
    static readonly DisplayEncoder encoder = new();

    /// <param name="stillPage">The gallery's still mode: a fixed seed, reset on every scene the page opens.</param>
    [JSExport]
    internal static void Start(string settingsJson, string languageTag, bool stillPage)
    {
        if (engine != null) return;
        still = stillPage;
        var clock0 = System.Diagnostics.Stopwatch.GetTimestamp();
        var log = new EngineLog();
        void Warn(string m) => HostJs.Log(1, m);
        var settings = new JsonSettings(settingsJson, Warn);
        var device = new BrowserDevice(languageTag);
        var clock = new SystemClock();
        var audio = new BrowserAudio(GameClips.RecipeOf, Warn);
        Mark("settings", ref clock0);
        HostJs.ArtSetCatalogue(ArtCatalog.Json);
        Mark("art", ref clock0);
        var services = new DeviceServices
        {
            Preferences = new BrowserPreferences(new PageStorage(), Warn),
            Vibration = device, Urls = device, System = device, Clock = clock, Settings = settings,
            Notifications = new BrowserReminders(clock), Audio = audio,
        };
        Mark("prefs", ref clock0);
        GameBuild.ConfigureServices(services, HostJs.DecodeUtf8);
        engine = new GameEngine(GameBuild.Create(), services, seed: still ? StillSeed : Environment.TickCount);
        engine.Log.Sink = e =>
        {
            if (e.Level != LogLevel.Info) HostJs.Log(e.Level == LogLevel.Error ? 2 : 1, e.Trace == null ? e.Message : e.Message + "\n" + e.Trace);
        };
        ads = new DemoAdvertising(engine, new PageAdScreen(),
            settings.GetNumber("demoRewardSeconds", 5), settings.GetNumber("demoRewardAmount", 1));
        services.Ads = ads;
        Mark("engine", ref clock0);
        engine.SetScreenSize(Width, Height);
        // Closed panels are built just after a scene's first frame: home's first picture comes sooner.
        engine.Scenes.DeferLaterParts = true;
        engine.LoadNow(0);
        Mark("home", ref clock0);
    }

    static readonly System.Text.StringBuilder startCosts = new();

    // Where the start's time goes, for the benchmark: a few stopwatch reads, once.
    static void Mark(string what, ref long since)
    {
        var now = System.Diagnostics.Stopwatch.GetTimestamp();
        if (startCosts.Length > 0) startCosts.Append(", ");
        startCosts.Append(what).Append(' ').Append(System.Diagnostics.Stopwatch.GetElapsedTime(since, now).TotalMilliseconds.ToString("F0", System.Globalization.CultureInfo.InvariantCulture)).Append(" ms");
        since = now;
    }

    /// <summary>
    /// One frame: feeds the input batch (records of <see cref="InputBatch.Stride"/> numbers), ticks, encodes the
    /// display list, and returns the address of the encoded list in WebAssembly memory.
    /// </summary>
    [JSExport]
    internal static int Frame(double seconds, double[] input)
    {
        var e = engine;
        if (e == null) return 0;
        try
        {
            InputBatch.Apply(e, input, ads!.Deliver);
            e.Tick(double.IsFinite(seconds) ? seconds : 0);
        }
        catch (Exception x)
        {
            // The engine guards game code; this catches host faults so one bad frame never stops the loop.
            HostJs.Log(2, $"Frame failed: {x.GetType().Name}: {x.Message}");
        }
        encoder.Encode(e.Display);
        return encoder.Address;
    }

    /// <summary>The string table from an index on, joined by NUL; the page asks only when the table grew.</summary>
    [JSExport]
    internal static string Strings(int from)
    {
        var s = encoder.Strings;
        from = Math.Clamp(from, 0, s.Count);
        // A plain loop: this runs in the first frame, where LINQ's first use costs the interpreter noticeably.
        var joined = new System.Text.StringBuilder();
        for (int i = from; i < s.Count; i++)
        {
            if (i > from) joined.Append('\0');
            joined.Append(s[i]);
        }
        return joined.ToString();
    }

    [JSExport]
    internal static void SetPaused(bool paused) => engine?.SetPaused(paused);

    static long motionReadsSeen;

    /// <summary>Whether game code read the accelerometer since the last ask: the page offers its motion chip only then.</summary>
    [JSExport]
    internal static bool MotionWanted()
    {
        long reads = engine?.Input.AccelerationReads ?? 0;
        bool wanted = reads != motionReadsSeen;
        motionReadsSeen = reads;
        return wanted;
    }

    /// <summary>
    /// The read-only hooks of the browser tests, the gallery and the benchmark, behind one export (each export is
    /// bound when the page starts, a cost paid on every start): "state", "layout", "locate" an object by name,
    /// "open" a build index ("-1" only asks the list's length), "load" a scene by name, "costs" of the start.
    /// The game itself never asks.
    /// </summary>
    [JSExport]
    internal static string Ask(string what, string arg)
    {
        var e = engine;
        if (e == null) return what is "state" or "layout" ? "null" : "";
        switch (what)
        {
            case "state": return StateReport.Write(e);
            case "layout": return LayoutReport.Write(e);
            case "locate":
                var o = e.Find(arg);
                if (o == null) return "";
                var p = StateReport.ScreenOf(e, o);
                return FormattableString.Invariant($"{p.X},{p.Y}");
            case "open":
                int index = int.TryParse(arg, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var i) ? i : -1;
                if (index >= 0)
                {
                    if (still) e.Random.Seed(StillSeed);
                    e.LoadNow(index);
                }
                return e.Scenes.BuildList.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            case "load":
                if (e.Scenes.BuildList.IndexOf(arg) < 0) return "false";
                e.Scenes.Load(arg);
                return "true";
            case "costs": return startCosts.ToString();
            default: return "null";
        }
    }
}
