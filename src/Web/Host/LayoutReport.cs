using System.Numerics;
using System.Text.Json;
using Engine;
using Engine.Core;
using Engine.UI;

namespace Web.Host;

/// <summary>
/// What the layout tests read about the screen as laid out (engine pixels, y up): the screen's size, every shown
/// UI text with its box, the HUD row and the caption, each button and icon of the HUD, and, for every open veil (a
/// panel's dimmed backdrop), the points on it where a press would reach something other than the panel.
/// </summary>
static class LayoutReport
{
    // A panel's veil is sampled on this grid; each point must reach the veil or its card.
    const int Columns = 9, Rows = 16;

    public static string Write(GameEngine engine)
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms))
        {
            w.WriteStartObject();
            w.WriteString("scene", engine.Scenes.ActiveName);
            w.WriteNumber("width", engine.ScreenWidth);
            w.WriteNumber("height", engine.ScreenHeight);
            w.WriteStartArray("texts");
            foreach (var t in engine.FindAllOf<Text>())
            {
                if (!t.Enabled || t.Value.Length == 0 || t.Owner.GetComponent<RectElement>() is not { } r) continue;
                w.WriteStartObject();
                w.WriteString("name", t.Owner.Name);
                w.WriteString("text", t.Value);
                // A list's scrolled-away rows lie outside the screen by design; the viewport clips them.
                w.WriteBoolean("scrolled", Within<ScrollView>(t.Owner));
                Rect(w, r.ScreenRect);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            Named(w, engine, "hud");
            Named(w, engine, "caption");
            w.WriteStartArray("hudParts");
            if (engine.Find("hud") is { ActiveInHierarchy: true } hud)
                foreach (var o in Descendants(hud))
                    if (o.ActiveInHierarchy && o.GetComponent<Image>() is { Sprite: not null } && o.Name != "hudBand" && o.GetComponent<RectElement>() is { } r)
                    {
                        w.WriteStartObject();
                        w.WriteString("name", o.Name);
                        w.WriteString("parent", o.Parent?.Name);
                        Rect(w, r.ScreenRect);
                        w.WriteEndObject();
                    }
            w.WriteEndArray();
            var veils = engine.FindAllOf<Image>()
                .Where(i => i.Sprite == Game.Shell.Keys.KeyArt.Dim && i.RaycastTarget && i.Owner.ActiveInHierarchy && i.Owner.GetComponent<RectElement>() != null)
                .Select(i => i.Owner).ToList();
            w.WriteStartArray("veils");
            foreach (var v in veils) w.WriteStringValue(v.Name);
            w.WriteEndArray();
            w.WriteStartArray("underPanels");
            foreach (var veil in veils)
            {
                var r = veil.GetComponent<RectElement>()!;
                var box = r.ScreenRect;
                for (int cx = 0; cx < Columns; cx++)
                    for (int cy = 0; cy < Rows; cy++)
                    {
                        var p = new Vector2(box.X + box.W * (cx + 0.5f) / Columns, box.Y + box.H * (cy + 0.5f) / Rows);
                        var hit = engine.Ui.TargetAt(p);
                        // A press may land on this panel or on another one open over it.
                        if (hit != null && veils.Any(v => IsWithin(hit, v))) continue;
                        w.WriteStartObject();
                        w.WriteString("panel", veil.Name);
                        w.WriteString("reaches", hit?.Name);
                        w.WriteNumber("x", p.X);
                        w.WriteNumber("y", p.Y);
                        w.WriteEndObject();
                    }
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(ms.ToArray());
    }

    static void Named(Utf8JsonWriter w, GameEngine engine, string name)
    {
        if (engine.Find(name) is { ActiveInHierarchy: true } o && o.GetComponent<RectElement>() is { } r)
        {
            w.WriteStartObject(name);
            Rect(w, r.ScreenRect);
            w.WriteEndObject();
        }
        else w.WriteNull(name);
    }

    static void Rect(Utf8JsonWriter w, ScreenRect r)
    {
        w.WriteNumber("x", r.X);
        w.WriteNumber("y", r.Y);
        w.WriteNumber("w", r.W);
        w.WriteNumber("h", r.H);
    }

    static IEnumerable<SceneObject> Descendants(SceneObject o)
    {
        foreach (var c in o.Children)
        {
            yield return c;
            foreach (var d in Descendants(c)) yield return d;
        }
    }

    static bool Within<T>(SceneObject o) where T : Component
    {
        for (var x = o.Parent; x != null; x = x.Parent) if (x.GetComponent<T>() != null) return true;
        return false;
    }

    static bool IsWithin(SceneObject o, SceneObject root)
    {
        for (var x = o; x != null; x = x.Parent) if (x == root) return true;
        return false;
    }
}
