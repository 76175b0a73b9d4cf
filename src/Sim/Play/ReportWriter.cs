/*
 * Turns a finished play's report into one JSON string. Write drives a single forward-only JSON
 * writer over a memory stream, and the helpers append to that same writer, so the order of calls
 * is the order of fields in the text. Each helper closes whatever it opens; one left open would
 * nest the next field in the wrong place.
 */
using System.Numerics;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine.Services;

namespace Sim.Play;

/// <summary>
/// Writes the report as indented JSON with exactly the report's documented fields. Positions are rounded to 1e-4 world
/// units so reports compare stably across machines despite float noise.
/// </summary>
internal static class ReportWriter
{
    public static string Write(PlayReport r)
    {
        using var ms = new MemoryStream();
        // Relaxed escaping keeps names and texts readable (no \u escapes for quotes or accents); the output is never embedded in HTML.
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteString("scene", r.Scene);
            w.WriteNumber("index", r.Index);
            w.WriteNumber("timeScale", Round(r.TimeScale));
            WritePrefs(w, r.Prefs);
            w.WriteStartObject("objects");
            foreach (var (name, active, position) in r.Objects)
            {
                w.WriteStartObject(name);
                w.WriteBoolean("active", active);
                w.WritePropertyName("position");
                // A missing position is written as null rather than left out, so each entry has
                // both members.
                if (position is { } p) WriteVector(w, p); else w.WriteNullValue();
                w.WriteEndObject();
            }
            w.WriteEndObject();
            WriteStrings(w, "sounds", r.Sounds);
            w.WriteStartArray("vibrations");
            foreach (var v in r.Vibrations) w.WriteNumberValue(v);
            w.WriteEndArray();
            WriteStrings(w, "adverts", r.Adverts);
            w.WriteStartArray("notifications");
            foreach (var n in r.Notifications) WriteNotification(w, n);
            w.WriteEndArray();
            WriteStrings(w, "urls", r.Urls);
            WriteStrings(w, "errors", r.Errors);
            w.WriteEndObject();
        }
        // Read only after the writer is disposed, since disposing flushes its buffered bytes into
        // the stream; read earlier, the text could lack its end.
        return Encoding.UTF8.GetString(ms.ToArray());
    }

    static void WritePrefs(Utf8JsonWriter w, PreferenceData d)
    {
        // Keys are sorted by ordinal comparison, so neither the dictionaries' own order nor the
        // machine's culture changes the text.
        w.WriteStartObject("prefs");
        w.WriteStartObject("int");
        foreach (var (k, v) in d.Ints.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteNumber(k, v);
        w.WriteEndObject();
        w.WriteStartObject("string");
        foreach (var (k, v) in d.Strings.OrderBy(p => p.Key, StringComparer.Ordinal)) w.WriteString(k, v);
        w.WriteEndObject();
        w.WriteEndObject();
    }

    static void WriteNotification(Utf8JsonWriter w, ScheduledNotification n)
    {
        w.WriteStartObject();
        // Kept to whole milliseconds: a delay of 1.23468 s is written as 1.235.
        w.WriteNumber("delaySeconds", Math.Round(n.Delay.TotalSeconds, 3));
        w.WriteString("title", n.Title);
        w.WriteString("text", n.Text);
        w.WriteString("smallIconColor", n.SmallIconColor);
        w.WriteString("smallIcon", n.SmallIcon);
        w.WriteString("largeIcon", n.LargeIcon);
        w.WriteEndObject();
    }

    /// <summary>
    /// Writes a bare array [x, y, z], so the caller must have written the property name first.
    /// Coordinates must be finite: JSON has no NaN or infinity, and the writer throws on them.
    /// </summary>
    static void WriteVector(Utf8JsonWriter w, Vector3 p)
    {
        w.WriteStartArray();
        w.WriteNumberValue(Round(p.X));
        w.WriteNumberValue(Round(p.Y));
        w.WriteNumberValue(Round(p.Z));
        w.WriteEndArray();
    }

    static void WriteStrings(Utf8JsonWriter w, string name, IEnumerable<string> items)
    {
        w.WriteStartArray(name);
        foreach (var s in items) w.WriteStringValue(s);
        w.WriteEndArray();
    }

    // Rounded in double so 0.1f prints as 0.1, not 0.100000001; adding +0 turns a rounded -0 into 0.
    static double Round(float v) => Math.Round((double)v, 4) + 0.0;
}
