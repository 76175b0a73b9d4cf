using System.Globalization;
using System.Text;
using Engine;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Web.Services;

namespace Web.Host;

/// <summary>The read-only view of the running game that browser tests look at. Positions are engine pixels.</summary>
/// <remarks>Written by hand like the art catalogue, so the download needs no JSON library for a view only tests read.</remarks>
static class StateReport
{
    public static string Write(GameEngine engine)
    {
        var sb = new StringBuilder(4096);
        sb.Append("{\"scene\":"); Str(sb, engine.Scenes.ActiveName);
        sb.Append(",\"index\":"); Int(sb, engine.Scenes.ActiveIndex);
        sb.Append(",\"timeScale\":"); Num(sb, engine.Time.TimeScale);
        sb.Append(",\"paused\":").Append(engine.Paused ? "true" : "false");
        sb.Append(",\"frame\":"); Int(sb, engine.Time.FrameCount);
        sb.Append(",\"active\":[");
        bool first = true;
        foreach (var o in engine.Lifecycle.Objects)
            if (o.ActiveInHierarchy) { Comma(sb, ref first); Str(sb, o.Name); }
        sb.Append("],\"buttons\":[");
        first = true;
        foreach (var b in engine.FindAllOf<Button>())
        {
            Comma(sb, ref first);
            var p = ScreenOf(engine, b.Owner);
            sb.Append("{\"name\":"); Str(sb, b.Owner.Name);
            sb.Append(",\"x\":"); Num(sb, p.X);
            sb.Append(",\"y\":"); Num(sb, p.Y);
            sb.Append(",\"interactable\":").Append(b.Interactable ? "true" : "false");
            // The rectangle that takes taps (bottom-left x, y, width, height), for checks that nothing covers it.
            if (b.Owner.GetComponent<RectElement>() is { } r)
            {
                var t = r.TappableRect;
                sb.Append(",\"rect\":[");
                Num(sb, t.X); sb.Append(','); Num(sb, t.Y); sb.Append(','); Num(sb, t.W); sb.Append(','); Num(sb, t.H);
                sb.Append(']');
            }
            sb.Append('}');
        }
        sb.Append(']');
        WriteInput(sb, engine);
        if (engine.Services.Preferences is BrowserPreferences prefs)
        {
            sb.Append(",\"prefs\":{");
            first = true;
            foreach (var (k, v) in prefs.Data.Ints) { Comma(sb, ref first); Str(sb, k); sb.Append(':'); Int(sb, v); }
            foreach (var (k, v) in prefs.Data.Strings) { Comma(sb, ref first); Str(sb, k); sb.Append(':'); Str(sb, v); }
            sb.Append('}');
        }
        sb.Append(",\"errors\":[");
        first = true;
        foreach (var e in engine.Log.Errors.TakeLast(20)) { Comma(sb, ref first); Str(sb, e); }
        return sb.Append("]}").ToString();
    }

    static void WriteInput(StringBuilder sb, GameEngine engine)
    {
        var input = engine.Input;
        sb.Append(",\"input\":{\"touches\":[");
        bool first = true;
        foreach (var t in input.Touches)
        {
            Comma(sb, ref first);
            sb.Append("{\"id\":"); Int(sb, t.FingerId);
            sb.Append(",\"x\":"); Num(sb, t.Position.X);
            sb.Append(",\"y\":"); Num(sb, t.Position.Y);
            sb.Append(",\"phase\":"); Str(sb, t.Phase.ToString());
            sb.Append('}');
        }
        var a = input.AccelerationForReport;
        sb.Append("],\"acceleration\":[");
        Num(sb, a.X); sb.Append(','); Num(sb, a.Y); sb.Append(','); Num(sb, a.Z);
        sb.Append("],\"space\":").Append(input.SpaceHeld ? "true" : "false");
        sb.Append(",\"backPresses\":"); Int(sb, InputBatch.BackPresses);
        sb.Append('}');
    }

    static void Comma(StringBuilder sb, ref bool first)
    {
        if (!first) sb.Append(',');
        first = false;
    }

    static void Str(StringBuilder sb, string? s) => ArtCatalogueJson.String(sb, s ?? "");
    static void Num(StringBuilder sb, float f) => ArtCatalogueJson.Number(sb, f);
    static void Int(StringBuilder sb, long v) => sb.Append(v.ToString(CultureInfo.InvariantCulture));

    /// <summary>The screen point of an active object: a UI element's centre, else its world position through the camera.</summary>
    public static System.Numerics.Vector2 ScreenOf(GameEngine engine, SceneObject o)
    {
        foreach (var c in o.Components)
            if (c is IScreenPlaced p && !c.Destroyed) return p.ScreenCenter;
        return engine.MainCamera.WorldToScreen(o.Transform.Position);
    }
}
