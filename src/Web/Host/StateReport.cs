/*
 * Writes a snapshot of the running engine as one JSON object, which WebGame.Ask returns for
 * "state". Write passes a single JsonOut through the sections in turn, so each Open needs its
 * Close before the next section starts; WriteInput adds its member midway and leaves the writer
 * inside the outer object. ScreenOf supplies the button points and also answers Ask's "locate", so
 * both give the same point for an object.
 */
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
        var w = new JsonOut().Open('{');
        w.Str("scene", engine.Scenes.ActiveName).Int("index", engine.Scenes.ActiveIndex).Num("timeScale", engine.Time.TimeScale)
            .Bool("paused", engine.Paused).Int("frame", engine.Time.FrameCount);
        w.Name("active").Open('[');
        foreach (var o in engine.Lifecycle.Objects)
            if (o.ActiveInHierarchy) w.Str(o.Name);
        w.Close(']');
        w.Name("buttons").Open('[');
        foreach (var b in engine.FindAllOf<Button>())
        {
            // JsonOut turns a NaN or infinite coordinate into 0, so a 0 here need not be a real
            // position.
            var p = ScreenOf(engine, b.Owner);
            w.Open('{').Str("name", b.Owner.Name).Num("x", p.X).Num("y", p.Y).Bool("interactable", b.Interactable);
            // The rectangle that takes taps (bottom-left x, y, width, height), for checks that nothing covers it.
            if (b.Owner.GetComponent<RectElement>() is { } r)
            {
                // A button without a RectElement has no "rect" member, rather than a null one.
                var t = r.TappableRect;
                w.Name("rect").Open('[').Num(t.X).Num(t.Y).Num(t.W).Num(t.H).Close(']');
            }
            w.Close('}');
        }
        w.Close(']');
        WriteInput(w, engine);
        // With any other preferences type, "prefs" is left out.
        if (engine.Services.Preferences is BrowserPreferences prefs)
        {
            w.Name("prefs").Open('{');
            foreach (var (k, v) in prefs.Data.Ints) w.Int(k, v);
            foreach (var (k, v) in prefs.Data.Strings) w.Str(k, v);
            w.Close('}');
        }
        w.Name("errors").Open('[');
        // Oldest first: of 25 errors, the first 5 are dropped.
        foreach (var e in engine.Log.Errors.TakeLast(20)) w.Str(e);
        return w.Close(']').Close('}').ToString();
    }

    static void WriteInput(JsonOut w, GameEngine engine)
    {
        var input = engine.Input;
        w.Name("input").Open('{').Name("touches").Open('[');
        foreach (var t in input.Touches)
            w.Open('{').Int("id", t.FingerId).Num("x", t.Position.X).Num("y", t.Position.Y).Str("phase", t.Phase.ToString()).Close('}');
        var a = input.AccelerationForReport;
        w.Close(']').Name("acceleration").Open('[').Num(a.X).Num(a.Y).Num(a.Z).Close(']');
        // A running total, so a press shows as the difference between two reports.
        w.Bool("space", input.SpaceHeld).Int("backPresses", InputBatch.BackPresses).Close('}');
    }

    /// <summary>The screen point of an active object: a UI element's centre, else its world position through the camera.</summary>
    public static System.Numerics.Vector2 ScreenOf(GameEngine engine, SceneObject o)
    {
        // The first placed component not destroyed decides; with none left, the camera projection
        // is used.
        foreach (var c in o.Components)
            if (c is IScreenPlaced p && !c.Destroyed) return p.ScreenCenter;
        return engine.MainCamera.WorldToScreen(o.Transform.Position);
    }
}
