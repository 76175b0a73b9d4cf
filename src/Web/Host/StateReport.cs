using System.Text.Json;
using Engine;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Web.Services;

namespace Web.Host;

/// <summary>The read-only view of the running game that browser tests look at. Positions are engine pixels.</summary>
static class StateReport
{
    public static string Write(GameEngine engine)
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms))
        {
            w.WriteStartObject();
            w.WriteString("scene", engine.Scenes.ActiveName);
            w.WriteNumber("index", engine.Scenes.ActiveIndex);
            w.WriteNumber("timeScale", engine.Time.TimeScale);
            w.WriteBoolean("paused", engine.Paused);
            w.WriteNumber("frame", engine.Time.FrameCount);
            w.WriteStartArray("active");
            foreach (var o in engine.Lifecycle.Objects)
                if (o.ActiveInHierarchy) w.WriteStringValue(o.Name);
            w.WriteEndArray();
            w.WriteStartArray("buttons");
            foreach (var b in engine.FindAllOf<Button>())
            {
                var p = ScreenOf(engine, b.Owner);
                w.WriteStartObject();
                w.WriteString("name", b.Owner.Name);
                w.WriteNumber("x", p.X);
                w.WriteNumber("y", p.Y);
                w.WriteBoolean("interactable", b.Interactable);
                // The rectangle that takes taps (bottom-left x, y, width, height), for checks that nothing covers it.
                if (b.Owner.GetComponent<RectElement>() is { } r)
                {
                    var t = r.TappableRect;
                    w.WriteStartArray("rect");
                    w.WriteNumberValue(t.X); w.WriteNumberValue(t.Y); w.WriteNumberValue(t.W); w.WriteNumberValue(t.H);
                    w.WriteEndArray();
                }
                w.WriteEndObject();
            }
            w.WriteEndArray();
            WriteInput(w, engine);
            if (engine.Services.Preferences is BrowserPreferences prefs)
            {
                w.WriteStartObject("prefs");
                foreach (var (k, v) in prefs.Data.Ints) w.WriteNumber(k, v);
                foreach (var (k, v) in prefs.Data.Strings) w.WriteString(k, v);
                w.WriteEndObject();
            }
            w.WriteStartArray("errors");
            foreach (var e in engine.Log.Errors.TakeLast(20)) w.WriteStringValue(e);
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(ms.ToArray());
    }

    static void WriteInput(Utf8JsonWriter w, GameEngine engine)
    {
        var input = engine.Input;
        w.WriteStartObject("input");
        w.WriteStartArray("touches");
        foreach (var t in input.Touches)
        {
            w.WriteStartObject();
            w.WriteNumber("id", t.FingerId);
            w.WriteNumber("x", t.Position.X);
            w.WriteNumber("y", t.Position.Y);
            w.WriteString("phase", t.Phase.ToString());
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteStartArray("acceleration");
        w.WriteNumberValue(input.AccelerationForReport.X);
        w.WriteNumberValue(input.AccelerationForReport.Y);
        w.WriteNumberValue(input.AccelerationForReport.Z);
        w.WriteEndArray();
        w.WriteBoolean("space", input.SpaceHeld);
        w.WriteNumber("backPresses", InputBatch.BackPresses);
        w.WriteEndObject();
    }

    /// <summary>The screen point of an active object: a UI element's centre, else its world position through the camera.</summary>
    public static System.Numerics.Vector2 ScreenOf(GameEngine engine, SceneObject o)
    {
        foreach (var c in o.Components)
            if (c is IScreenPlaced p && !c.Destroyed) return p.ScreenCenter;
        return engine.MainCamera.WorldToScreen(o.Transform.Position);
    }
}
