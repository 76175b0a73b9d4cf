/*
 * Keeps integers and strings in two dictionaries that together form one key space, and converts
 * them to and from JSON. The setters keep a key out of both dictionaries at once, and FromJson
 * loads through them so that parsed data obeys the same rule. MemoryPreferences and
 * FilePreferences both delegate to it; the latter writes ToJson after each set and treats an
 * exception from FromJson as an unreadable file.
 */
using System.Text.Json;

namespace Engine.Services;

/// <summary>The typed values of a preference store and their one text form, shared by every store that persists.</summary>
public sealed class PreferenceData
{
    /// <summary>
    /// Writing here directly bypasses SetInt, which removes the same key from Strings.
    /// </summary>
    public Dictionary<string, int> Ints { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, string> Strings { get; } = new(StringComparer.Ordinal);

    public int GetInt(string key, int d) => Ints.TryGetValue(key, out var v) ? v : d;
    public string GetString(string key, string d) => Strings.TryGetValue(key, out var v) ? v : d;

    // A key holds one type at a time: storing it as the other type replaces it.
    public void SetInt(string key, int value) { Strings.Remove(key); Ints[key] = value; }
    /// <summary>
    /// Null is stored as an empty string, so the key still counts as present and GetString does not
    /// return a stored null.
    /// </summary>
    public void SetString(string key, string value) { Ints.Remove(key); Strings[key] = value ?? ""; }
    public bool HasKey(string key) => Ints.ContainsKey(key) || Strings.ContainsKey(key);

    public string ToJson()
    {
        using var ms = new MemoryStream();
        // The inner block disposes the writer before the stream is read; without that flush,
        // buffered JSON would be missing from the result.
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteStartObject("int");
            // Ordinal sorting makes the text depend only on the contents, not on the order in
            // which keys were set.
            foreach (var (k, v) in Ints.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteNumber(k, v);
            w.WriteEndObject();
            w.WriteStartObject("string");
            foreach (var (k, v) in Strings.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteString(k, v);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(ms.ToArray());
    }

    /// <summary>Parses the text form; throws <see cref="FormatException"/> on anything but a well-formed store.</summary>
    public static PreferenceData FromJson(string text)
    {
        var d = new PreferenceData();
        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("not an object");
            // A missing section is allowed and leaves its dictionary empty, so "{}" parses as an
            // empty store.
            if (root.TryGetProperty("int", out var ints))
            {
                if (ints.ValueKind != JsonValueKind.Object) throw new FormatException("'int' is not an object");
                foreach (var p in ints.EnumerateObject())
                {
                    // The kind is tested first because TryGetInt32 throws on a non-number; 1.5 and
                    // 3000000000 are numbers but fail the second test.
                    if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out var v))
                        throw new FormatException($"int '{p.Name}' is not a 32-bit integer");
                    d.SetInt(p.Name, v);
                }
            }
            // Strings are read after integers, so a key found in both sections ends up as a
            // string.
            if (root.TryGetProperty("string", out var strs))
            {
                if (strs.ValueKind != JsonValueKind.Object) throw new FormatException("'string' is not an object");
                foreach (var p in strs.EnumerateObject())
                {
                    if (p.Value.ValueKind != JsonValueKind.String) throw new FormatException($"string '{p.Name}' is not a string");
                    d.SetString(p.Name, p.Value.GetString()!);
                }
            }
        }
        catch (JsonException e)
        {
            // Malformed JSON is rethrown as the same exception type as a wrong shape, with the
            // parser's error kept inside.
            throw new FormatException(e.Message, e);
        }
        return d;
    }
}
