using System.Numerics;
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
        var w = new JsonOut().Open('{');
        w.Str("scene", engine.Scenes.ActiveName).Num("width", engine.ScreenWidth).Num("height", engine.ScreenHeight);
        w.Name("texts").Open('[');
        foreach (var t in engine.FindAllOf<Text>())
        {
            if (!t.Enabled || t.Value.Length == 0 || t.Owner.GetComponent<RectElement>() is not { } r) continue;
            // A list's scrolled-away rows lie outside the screen by design; the viewport clips them.
            w.Open('{').Str("name", t.Owner.Name).Str("text", t.Value).Bool("scrolled", Within<ScrollView>(t.Owner));
            Rect(w, r.ScreenRect).Close('}');
        }
        w.Close(']');
        Named(w, engine, "hud");
        Named(w, engine, "caption");
        w.Name("hudParts").Open('[');
        if (engine.Find("hud") is { ActiveInHierarchy: true } hud)
            foreach (var o in Descendants(hud))
                if (o.ActiveInHierarchy && o.GetComponent<Image>() is { Sprite: not null } && o.Name != "hudBand" && o.GetComponent<RectElement>() is { } r)
                {
                    w.Open('{').Str("name", o.Name).Str("parent", o.Parent?.Name);
                    Rect(w, r.ScreenRect).Close('}');
                }
        w.Close(']');
        var veils = engine.FindAllOf<Image>()
            .Where(i => i.Sprite == Game.Shell.Keys.KeyArt.Dim && i.RaycastTarget && i.Owner.ActiveInHierarchy && i.Owner.GetComponent<RectElement>() != null)
            .Select(i => i.Owner).ToList();
        w.Name("veils").Open('[');
        foreach (var v in veils) w.Str(v.Name);
        w.Close(']');
        w.Name("underPanels").Open('[');
        foreach (var veil in veils)
        {
            var box = veil.GetComponent<RectElement>()!.ScreenRect;
            for (int cx = 0; cx < Columns; cx++)
                for (int cy = 0; cy < Rows; cy++)
                {
                    var p = new Vector2(box.X + box.W * (cx + 0.5f) / Columns, box.Y + box.H * (cy + 0.5f) / Rows);
                    var hit = engine.Ui.TargetAt(p);
                    // A press may land on this panel or on another one open over it.
                    if (hit != null && veils.Any(v => IsWithin(hit, v))) continue;
                    w.Open('{').Str("panel", veil.Name).Str("reaches", hit?.Name).Num("x", p.X).Num("y", p.Y).Close('}');
                }
        }
        return w.Close(']').Close('}').ToString();
    }

    static void Named(JsonOut w, GameEngine engine, string name)
    {
        w.Name(name);
        if (engine.Find(name) is { ActiveInHierarchy: true } o && o.GetComponent<RectElement>() is { } r) Rect(w.Open('{'), r.ScreenRect).Close('}');
        else w.Null();
    }

    static JsonOut Rect(JsonOut w, ScreenRect r) => w.Num("x", r.X).Num("y", r.Y).Num("w", r.W).Num("h", r.H);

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
