/*
 * Turns scenario text into a Scenario, or throws a ScenarioException, so a caller gets a whole
 * scenario or none. Parse reads the top-level keys and hands the larger values to helpers.
 * ParseSteps looks up each step's single key in the kinds table and calls the function found
 * there, which builds the step. Values are checked through a StepReader: one stands for the
 * scenario as a whole, and each step gets its own, made from its index and kind. Names of scenes
 * and objects are kept as text here, not looked up.
 */
using System.Text.Json;
using Engine.Input;
using Engine.Services;
using Sim.Play.Steps;

namespace Sim.Play;

/// <summary>
/// Reads a scenario from its JSON text and checks every key, type and range before anything runs, so a typo
/// fails at once with the step (index and kind) or key it is in, never halfway through a play.
/// </summary>
internal static class ScenarioParser
{
    /// <summary>
    /// Used only when 'fps' is absent; a given value is checked against 1 to 1000.
    /// </summary>
    public const int DefaultFps = 60;
    /// <summary>
    /// The length of a drag or pinch that gives no 'seconds'. A hold has no default and must state
    /// its own.
    /// </summary>
    public const float DefaultGestureSeconds = 0.5f;

    /// <summary>
    /// The index is the step's place in the list, counted from 0; the value is whatever stands
    /// after the kind key.
    /// </summary>
    delegate Step StepParse(int index, StepReader r, JsonElement value);

    /// <summary>
    /// Kinds match by exact case, so "Tap" is unknown. The keys also form the list of expected
    /// kinds in the error message, so an entry added here is both accepted and listed.
    /// </summary>
    static readonly Dictionary<string, StepParse> kinds = new(StringComparer.Ordinal)
    {
        ["wait"] = (i, r, v) => new WaitStep(i, r.Seconds(v, "the wait")),
        ["tap"] = (i, r, v) => new TapStep(i, r.Place(v, "the place", allowName: true)),
        ["drag"] = ParseDrag,
        ["touches"] = ParseTouches,
        ["pinch"] = ParsePinch,
        ["hold"] = ParseHold,
        ["tilt"] = (i, r, v) => new TiltStep(i, r.Vec3(v, "the tilt")),
        ["shake"] = (i, r, v) => new ShakeStep(i, r.Seconds(v, "the shake")),
        ["key"] = ParseKey,
        ["pause"] = (i, r, v) => new PauseStep(i, r.Bool(v, "the pause")),
    };

    /// <summary>
    /// Also matched by exact case, and listed in the error for an unknown phase.
    /// </summary>
    static readonly Dictionary<string, TouchPhase> phases = new(StringComparer.Ordinal)
    {
        ["began"] = TouchPhase.Began, ["moved"] = TouchPhase.Moved, ["stationary"] = TouchPhase.Stationary,
        // Both spellings of a cancel: the browser's events say "cancel" in the American way.
        ["ended"] = TouchPhase.Ended, ["cancelled"] = TouchPhase.Cancelled, ["canceled"] = TouchPhase.Cancelled,
    };

    public static Scenario Parse(string json)
    {
        var top = StepReader.Scenario;
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            throw top.Fail($"not valid JSON (line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1})");
        }
        // Elements are views into the document and cannot be read once it is disposed, so
        // everything must be turned into plain values and steps inside this block.
        using (doc)
        {
            // No key is required: an empty object gives no stored preferences, build index 0, the
            // default frame rate, no steps and no reported names.
            var keys = top.Keys(doc.RootElement, "the scenario", required: [], optional: ["prefs", "scene", "fps", "steps", "report"]);
            var prefs = keys.TryGetValue("prefs", out var p) ? ParsePrefs(top, p) : new PreferenceData();
            string? sceneName = null;
            int sceneIndex = 0;
            if (keys.TryGetValue("scene", out var s))
            {
                // A string sets the name and leaves the index at 0; a number sets the index and
                // leaves the name null. Index 0 therefore means the first scene only when the name
                // is null.
                if (s.ValueKind == JsonValueKind.String)
                {
                    sceneName = s.GetString()!;
                    if (sceneName.Length == 0) throw top.Fail("'scene' must not be an empty name");
                }
                else if (s.ValueKind == JsonValueKind.Number) sceneIndex = top.Integer(s, "'scene'", 0, int.MaxValue);
                else throw top.Fail($"'scene' must be a scene name or a build index, not {StepReader.Describe(s)}");
            }
            int fps = keys.TryGetValue("fps", out var f) ? top.Integer(f, "'fps'", 1, 1000) : DefaultFps;
            var steps = keys.TryGetValue("steps", out var st) ? ParseSteps(top, st) : [];
            var report = keys.TryGetValue("report", out var rp) ? ParseNames(top, rp) : [];
            return new Scenario(prefs, sceneName, sceneIndex, fps, steps, report);
        }
    }

    static PreferenceData ParsePrefs(StepReader r, JsonElement e)
    {
        var d = new PreferenceData();
        var keys = r.Keys(e, "'prefs'", required: [], optional: ["int", "string"]);
        // If the value is not an object, AllKeys returns an empty list instead of throwing, which
        // leaves the refusal to Keys and its message.
        if (keys.TryGetValue("int", out var ints))
            foreach (var (k, v) in r.Keys(ints, "'prefs.int'", required: [], optional: AllKeys(ints)))
                d.SetInt(k, r.Integer(v, $"prefs.int '{k}'", int.MinValue, int.MaxValue));
        if (keys.TryGetValue("string", out var strs))
            foreach (var (k, v) in r.Keys(strs, "'prefs.string'", required: [], optional: AllKeys(strs)))
                d.SetString(k, r.Text(v, $"prefs.string '{k}'"));
        return d;
    }

    // Any key may be stored; listing them all as allowed keeps the duplicate and type checks of Keys.
    static string[] AllKeys(JsonElement e) => e.ValueKind == JsonValueKind.Object ? e.EnumerateObject().Select(p => p.Name).ToArray() : [];

    static string[] ParseNames(StepReader r, JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Array) throw r.Fail($"'report' must be an array of object names, not {StepReader.Describe(e)}");
        // ToArray runs the checks now. Left lazy, the query would first run after Parse had
        // disposed the document.
        return e.EnumerateArray().Select((x, i) => r.Text(x, $"report[{i}]")).ToArray();
    }

    /// <summary>
    /// Steps keep their written order. Given a wait and then a "jump", the first becomes a WaitStep
    /// with index 0 and the second throws "step 1 (jump): unknown step kind".
    /// </summary>
    static Step[] ParseSteps(StepReader top, JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Array) throw top.Fail($"'steps' must be an array, not {StepReader.Describe(e)}");
        var steps = new List<Step>();
        int i = 0;
        foreach (var item in e.EnumerateArray())
        {
            // Thrown directly, with only the index, because a step's reader needs a kind and none
            // is known yet.
            if (item.ValueKind != JsonValueKind.Object) throw new ScenarioException($"step {i}: a step must be an object, not {StepReader.Describe(item)}");
            // Enumerating yields repeated names too, so an object with "tap" written twice counts
            // as two keys and is refused.
            var props = item.EnumerateObject().ToArray();
            if (props.Length != 1)
                throw new ScenarioException($"step {i}: a step has exactly one key, its kind (found {(props.Length == 0 ? "none" : string.Join(", ", props.Select(x => x.Name)))})");
            var kind = props[0].Name;
            if (!kinds.TryGetValue(kind, out var parse))
                throw new ScenarioException($"step {i} ({kind}): unknown step kind (expected {string.Join(", ", kinds.Keys)})");
            steps.Add(parse(i, StepReader.ForStep(i, kind), props[0].Value));
            i++;
        }
        return steps.ToArray();
    }

    static Step ParseDrag(int i, StepReader r, JsonElement v)
    {
        // Each end is a place of its own, so a drag may start at a named object and end at a
        // point.
        var k = r.Keys(v, "the drag", required: ["from", "to"], optional: ["seconds"]);
        return new DragStep(i, r.Place(k["from"], "'from'", allowName: true), r.Place(k["to"], "'to'", allowName: true),
            k.TryGetValue("seconds", out var s) ? r.Seconds(s, "'seconds'") : DefaultGestureSeconds);
    }

    static Step ParsePinch(int i, StepReader r, JsonElement v)
    {
        // Unlike a drag's, 'from' and 'to' are plain numbers here, with a minimum of 0; only 'at'
        // is a place.
        var k = r.Keys(v, "the pinch", required: ["at", "from", "to"], optional: ["seconds"]);
        return new PinchStep(i, r.Place(k["at"], "'at'", allowName: true),
            r.Number(k["from"], "'from'", min: 0), r.Number(k["to"], "'to'", min: 0),
            k.TryGetValue("seconds", out var s) ? r.Seconds(s, "'seconds'") : DefaultGestureSeconds);
    }

    static Step ParseHold(int i, StepReader r, JsonElement v)
    {
        var k = r.Keys(v, "the hold", required: ["at", "seconds"], optional: []);
        return new HoldStep(i, r.Place(k["at"], "'at'", allowName: true), r.Seconds(k["seconds"], "'seconds'"));
    }

    static Step ParseKey(int i, StepReader r, JsonElement v)
    {
        var key = r.Text(v, "the key");
        if (key is not (KeyStep.Back or KeyStep.Space)) throw r.Fail($"the key must be \"{KeyStep.Back}\" or \"{KeyStep.Space}\", not \"{key}\"");
        return new KeyStep(i, key);
    }

    /// <summary>
    /// One step holds the touches of one frame. An empty array is accepted and gives a step with no
    /// touches.
    /// </summary>
    static Step ParseTouches(int i, StepReader r, JsonElement v)
    {
        if (v.ValueKind != JsonValueKind.Array) throw r.Fail($"the touch list must be an array, not {StepReader.Describe(v)}");
        var list = new List<RawTouch>();
        int n = 0;
        foreach (var t in v.EnumerateArray())
        {
            string what = $"touch {n}";
            var k = r.Keys(t, what, required: ["id", "phase"], optional: ["at"]);
            int id = r.Integer(k["id"], $"{what} 'id'", 0, int.MaxValue);
            var phaseText = r.Text(k["phase"], $"{what} 'phase'");
            if (!phases.TryGetValue(phaseText, out var phase))
                throw r.Fail($"{what} 'phase' must be one of {string.Join(", ", phases.Keys)}, not \"{phaseText}\"");
            // Names are not allowed here, so a touch is placed by a point. A null place means the
            // key was absent, which the next check accepts only for stationary and cancelled
            // touches.
            Place? at = k.TryGetValue("at", out var a) ? r.Place(a, $"{what} 'at'", allowName: false) : null;
            // Began, moved and ended say where the finger is; stationary and cancelled need no place.
            if (at == null && phase is (TouchPhase.Began or TouchPhase.Moved or TouchPhase.Ended))
                throw r.Fail($"{what} lacks 'at' (a {phaseText} touch needs its place)");
            // Compared with the touches already read, so the later one is blamed: ids 3, 5, 3 fail
            // at touch 2. The list is new for each step, so an id may return in the next one, as a
            // moving finger's must.
            if (list.Any(x => x.Id == id)) throw r.Fail($"{what}: finger id {id} appears twice in one frame");
            list.Add(new RawTouch(id, at, phase));
            n++;
        }
        return new TouchesStep(i, list);
    }
}
