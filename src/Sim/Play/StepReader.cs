using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Sim.Play;

/// <summary>
/// Typed reads of JSON values with errors that say where they are: "step 3 (drag): 'seconds' must be ...", or
/// "scenario: ..." for the keys around the steps.
/// </summary>
internal readonly struct StepReader(string where)
{
    /// <summary>The longest gesture or wait one step may ask for; a typo of a few zeros would otherwise run for days.</summary>
    public const float MaxSeconds = 3600f;

    public static StepReader Scenario => new("scenario");
    public static StepReader ForStep(int index, string kind) => new($"step {index} ({kind})");

    public string Where => where;

    public ScenarioException Fail(string message) => new($"{where}: {message}");

    /// <summary>
    /// The largest magnitude of a point, length or tilt. A finite number can still overflow on its way in: world
    /// units become pixels (about 200 to the unit) and lengths are squared, so 1e38 turns into an infinity and
    /// then NaN. Points a million units or pixels out are far off any screen and still stay finite throughout.
    /// </summary>
    public const float MaxMagnitude = 1e6f;

    public float Number(JsonElement e, string what, float min = -MaxMagnitude, float max = MaxMagnitude)
    {
        if (e.ValueKind != JsonValueKind.Number) throw Fail($"{what} must be a number, not {Describe(e)}");
        float v = (float)e.GetDouble();
        if (!float.IsFinite(v)) throw Fail($"{what} must be a finite number, not {e.GetRawText()}");
        if (v < min || v > max) throw Fail($"{what} must be a number from {Show(min)} to {Show(max)}, not {e.GetRawText()}");
        return v;
    }

    public float Seconds(JsonElement e, string what) => Number(e, what, 0, MaxSeconds);

    public int Integer(JsonElement e, string what, int min, int max)
    {
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt32(out int v)) throw Fail($"{what} must be a whole number, not {Describe(e)}");
        if (v < min || v > max) throw Fail($"{what} must be from {min} to {max}, not {v}");
        return v;
    }

    public string Text(JsonElement e, string what)
    {
        if (e.ValueKind != JsonValueKind.String) throw Fail($"{what} must be a string, not {Describe(e)}");
        return e.GetString()!;
    }

    public bool Bool(JsonElement e, string what)
    {
        if (e.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw Fail($"{what} must be true or false, not {Describe(e)}");
        return e.GetBoolean();
    }

    public Vector2 Vec2(JsonElement e, string what)
    {
        var n = Numbers(e, what, 2);
        return new Vector2(n[0], n[1]);
    }

    public Vector3 Vec3(JsonElement e, string what)
    {
        var n = Numbers(e, what, 3);
        return new Vector3(n[0], n[1], n[2]);
    }

    float[] Numbers(JsonElement e, string what, int count)
    {
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != count)
            throw Fail($"{what} must be an array of {count} numbers, not {Describe(e)}");
        var r = new float[count];
        int i = 0;
        foreach (var x in e.EnumerateArray()) r[i] = Number(x, $"{what}[{i++}]");
        return r;
    }

    /// <summary>A name (where allowed), a world point [x, y], or { "screen": [x, y] }.</summary>
    public Place Place(JsonElement e, string what, bool allowName)
    {
        if (e.ValueKind == JsonValueKind.String && allowName)
        {
            var name = e.GetString()!;
            if (name.Length == 0) throw Fail($"{what} must not be an empty name");
            return Play.Place.Named(name);
        }
        if (e.ValueKind == JsonValueKind.Array) return Play.Place.World(Vec2(e, what));
        if (e.ValueKind == JsonValueKind.Object)
        {
            var keys = Keys(e, what, required: ["screen"], optional: []);
            return Play.Place.Screen(Vec2(keys["screen"], $"{what}.screen"));
        }
        throw Fail($"{what} must be {(allowName ? "an object name, " : "")}a world point [x, y] or {{\"screen\": [x, y]}}, not {Describe(e)}");
    }

    /// <summary>The properties of an object, each key once, every required one present and no other than those listed.</summary>
    public Dictionary<string, JsonElement> Keys(JsonElement e, string what, string[] required, string[] optional)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Fail($"{what} must be an object, not {Describe(e)}");
        var found = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        foreach (var p in e.EnumerateObject())
        {
            if (Array.IndexOf(required, p.Name) < 0 && Array.IndexOf(optional, p.Name) < 0)
                throw Fail($"unknown key '{p.Name}' in {what} (expected {string.Join(", ", required.Concat(optional))})");
            if (!found.TryAdd(p.Name, p.Value)) throw Fail($"key '{p.Name}' appears twice in {what}");
        }
        foreach (var r in required)
            if (!found.ContainsKey(r)) throw Fail($"{what} lacks '{r}'");
        return found;
    }

    static string Show(float v) => v.ToString(CultureInfo.InvariantCulture);

    public static string Describe(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => $"the string {e.GetRawText()}",
        JsonValueKind.Number => $"the number {e.GetRawText()}",
        JsonValueKind.True or JsonValueKind.False => e.GetRawText(),
        _ => "null",
    };
}
