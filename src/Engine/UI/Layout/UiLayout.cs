using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Resolves element rectangles, keeps UI transforms on their screen places, and walks canvases for the event
/// system and the display list. Every walk is recursive over the live hierarchy and allocates nothing.
/// </summary>
public static class UiLayout
{
    enum Mode { Sync, Build, Emit }

    /// <summary>What a subtree inherits from the canvas groups and scroll views above it.</summary>
    struct Inherited
    {
        public float Alpha;
        public bool Interactable, Blocks, HasClip;
        public ScreenRect Clip;
        public static Inherited None => new() { Alpha = 1, Interactable = true, Blocks = true };
    }

    /// <summary>An element's screen rectangle, resolved through its parents up to its canvas (the screen when there is none).</summary>
    public static ScreenRect RectOf(RectElement e) => Resolve(e.Owner, e.Engine.MainCamera).Screen;

    /// <summary>Lays out an object and everything below it now (inactive ones too) and writes their transforms.</summary>
    internal static void SyncTree(SceneObject o)
    {
        var engine = o.Engine;
        // A waking tree asks once for every element in it, each for its own subtree. Where the last walk took this
        // subtree in and nothing that places an element has changed since, walking it again would write exactly
        // what is there: a canvas wakes its whole tree in one walk, not once per level of depth.
        if (engine.laidOutRoot is { } last && engine.laidOutAt == engine.PlaceVersion && WalkedFrom(last, o)) return;
        var cam = engine.MainCamera;
        bool isCanvas = o.GetComponent<Canvas>() != null;
        var parent = isCanvas || o.Parent == null ? ScreenPlace(engine) : Resolve(o.Parent, cam);
        Visit(o, parent, cam, Inherited.None, Mode.Sync, null, null, 0, isCanvas);
        engine.laidOutRoot = o;
        engine.laidOutAt = engine.PlaceVersion;
    }

    /// <summary>Whether a layout walk from <paramref name="root"/> reaches <paramref name="o"/>: it stops at destroyed objects and nested canvases.</summary>
    static bool WalkedFrom(SceneObject root, SceneObject o)
    {
        for (var n = o; n != null; n = n.Parent)
        {
            if (n == root) return !n.Destroyed;
            if (n.Destroyed || new Parts(n).Canvas != null) return false;
        }
        return false;
    }

    /// <summary>Lays out a canvas for the event system: every active element, in drawing order, with its hit-test state.</summary>
    internal static void Build(Canvas c, Camera cam, List<RectElement> order)
        => Visit(c.Owner, ScreenPlace(c.Engine), cam, Inherited.None, Mode.Build, order, null, c.SortingOrder, true);

    /// <summary>Adds a canvas's images and texts to the display list: parent before children, siblings in order.</summary>
    internal static void EmitCanvas(Canvas c, DisplayList list, Camera cam)
    {
        var engine = c.Engine;
        int version = engine.DrawVersion;
        var items = list.Items;
        if (c.lastValid && c.lastVersion == version && c.lastSorting == c.SortingOrder && c.lastCamera == cam)
        {
            items.AddRange(CollectionsMarshal.AsSpan(c.lastItems));
            return;
        }
        c.lastValid = false;
        int start = items.Count;
        Visit(c.Owner, ScreenPlace(engine), cam, Inherited.None, Mode.Emit, null, list, c.SortingOrder, true);
        c.lastItems.Clear();
        c.lastItems.AddRange(CollectionsMarshal.AsSpan(items)[start..]);
        // A walk that wrote a transform (an element taking in a move) changed the version itself: the next
        // frame walks again, so only a walk that found everything on its place is replayed.
        c.lastValid = engine.DrawVersion == version;
        c.lastVersion = version;
        c.lastSorting = c.SortingOrder;
        c.lastCamera = cam;
    }

    static UiPlace ScreenPlace(GameEngine engine) => UiPlace.Canvas(engine.ScreenWidth, engine.ScreenHeight);

    static UiPlace Resolve(SceneObject o, Camera cam)
    {
        var parts = new Parts(o);
        if (parts.Canvas != null) return ScreenPlace(o.Engine);
        var parent = o.Parent == null ? ScreenPlace(o.Engine) : Resolve(o.Parent, cam);
        var e = parts.Element;
        return e == null ? parent : Place(e, parent, cam);
    }

    static void Visit(SceneObject o, in UiPlace parent, Camera cam, Inherited s, Mode mode, List<RectElement>? order, DisplayList? list, int sorting, bool root)
    {
        if (o.Destroyed) return;
        if (mode != Mode.Sync && !o.ActiveInHierarchy) return;
        var parts = new Parts(o);
        // A nested canvas is a canvas of its own: it lays itself out and draws in its own sorting order.
        if (!root && parts.Canvas != null) return;

        var group = parts.Group;
        if (group != null)
        {
            s.Alpha *= group.Alpha;
            s.Interactable &= group.Interactable;
            s.Blocks &= group.BlocksRaycasts;
        }

        var e = parts.Element;
        // The canvas's own rectangle is the screen, whatever its element says.
        var here = root || e == null ? parent : Place(e, parent, cam);
        var screen = here.Screen;
        if (e != null && mode == Mode.Build)
        {
            e.place = here;
            e.clip = s.Clip;
            e.hasClip = s.HasClip;
            e.blocks = s.Blocks;
            e.interactable = s.Interactable;
            e.raycast = TakesRaycasts(o);
            order!.Add(e);
        }
        if ((e != null || root) && mode == Mode.Emit && (!s.HasClip || screen.Overlaps(s.Clip)))
            EmitGraphics(o, screen, here, s, list!, sorting);

        if (e != null && parts.Scroll != null)
        {
            s.Clip = s.HasClip ? s.Clip.Intersect(screen) : screen;
            s.HasClip = true;
        }
        var children = o.children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], here, cam, s, mode, order, list, sorting, false);
    }

    /// <summary>Lays an element out in its parent's place, takes in a transform move made by game code, and writes its transform.</summary>
    static UiPlace Place(RectElement e, in UiPlace parent, Camera cam)
    {
        var p = Layout(e, parent);
        var o = e.owner!;
        if (o.IsTemplate) return p;
        var t = o.Transform;
        // Never laid out: a non-zero local position is where its author or an instantiation put it.
        bool moved = e.synced ? t.LocalPosition != e.syncedLocal : t.LocalPosition != Vector3.Zero;
        if (moved && parent.Sx != 0 && parent.Sy != 0)
        {
            var target = cam.WorldToScreen(t.Position);
            var c = p.Screen.Center;
            e.anchored += new Vector2((target.X - c.X) / parent.Sx, (target.Y - c.Y) / parent.Sy);
            p = Layout(e, parent);
        }
        // x and y follow the screen place; z stays what the scene or a script gave the object.
        var world = cam.ScreenToWorld(p.Screen.Center) with { Z = t.Position.Z };
        // Only a real change is written: a write bumps the transform's version, which physics watches.
        if (Vector3.DistanceSquared(t.Position, world) > 1e-10f) t.Position = world;
        e.syncedLocal = t.LocalPosition;
        e.synced = true;
        e.place = p;
        return p;
    }

    static UiPlace Layout(RectElement e, in UiPlace p)
    {
        Vector2 amin = e.AnchorMin, amax = e.AnchorMax, size = e.Size, pivot = e.Pivot, pos = e.anchored;
        float ax0 = p.X + amin.X * p.W, ax1 = p.X + amax.X * p.W;
        float ay0 = p.Y + amin.Y * p.H, ay1 = p.Y + amax.Y * p.H;
        float w = ax1 - ax0 + size.X, h = ay1 - ay0 + size.Y;
        float px = ax0 + (ax1 - ax0) * pivot.X + pos.X;
        float py = ay0 + (ay1 - ay0) * pivot.Y + pos.Y;
        if (ScrollOf(e) is { } sv)
        {
            // Content hangs from the viewport's top at 1 and rests on its bottom at 0.
            float range = MathF.Max(0, h - p.H);
            float top = p.Y + p.H + (1 - sv.VerticalNormalizedPosition) * range;
            py = top - h + pivot.Y * h;
        }
        var s = e.owner!.Transform.LocalScale;
        return new UiPlace(p.Ox + p.Sx * px * (1 - s.X), p.Oy + p.Sy * py * (1 - s.Y), p.Sx * s.X, p.Sy * s.Y,
            px - pivot.X * w, py - pivot.Y * h, w, h);
    }

    /// <summary>The scroll view whose content this element is, if any.</summary>
    internal static ScrollView? ScrollOf(RectElement e)
        => e.owner?.Parent is { } p && new Parts(p).Scroll is { } sv && sv.Content == e ? sv : null;

    /// <summary>
    /// The layout components of one object, found in one pass over its components (each the first live one of
    /// its kind, as GetComponent finds it): the walks visit every element twice a frame, and four generic
    /// lookups per object were most of their cost.
    /// </summary>
    readonly struct Parts
    {
        public readonly Canvas? Canvas;
        public readonly CanvasGroup? Group;
        public readonly RectElement? Element;
        public readonly ScrollView? Scroll;

        public Parts(SceneObject o)
        {
            var comps = o.components;
            for (int i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (c.Destroyed) continue;
                switch (c)
                {
                    case RectElement r: Element ??= r; break;
                    case Canvas cv: Canvas ??= cv; break;
                    case CanvasGroup g: Group ??= g; break;
                    case ScrollView sv: Scroll ??= sv; break;
                }
            }
        }
    }

    static bool TakesRaycasts(SceneObject o)
    {
        var comps = o.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i].Destroyed) continue;
            if (comps[i] is Image { Enabled: true, RaycastTarget: true }) return true;
            if (comps[i] is Text { Enabled: true, RaycastTarget: true }) return true;
        }
        return false;
    }

    static void EmitGraphics(SceneObject o, ScreenRect screen, in UiPlace here, in Inherited s, DisplayList list, int sorting)
    {
        var comps = o.components;
        var c = screen.Center;
        float rotation = 0;
        bool rotationKnown = false;
        for (int i = 0; i < comps.Count; i++)
        {
            var comp = comps[i];
            if (comp.Destroyed) continue;
            DrawItem item;
            if (comp is Image { Enabled: true } img)
                item = new DrawItem { Kind = DrawKind.UiImage, Art = img.Sprite, Text = img.Label, Color = Fade(img.Color, s.Alpha), FillAmount = img.FillAmount, Fill = img.FillMethod, Bleeds = img.Bleeds };
            else if (comp is Text { Enabled: true } txt)
                item = new DrawItem { Kind = DrawKind.UiText, Text = txt.Value, Color = Fade(txt.Color, s.Alpha), FillAmount = 1, FontSize = txt.FontSize * MathF.Abs(here.Sy), Align = txt.Align, Bold = txt.Bold };
            else continue;
            if (!rotationKnown) { rotation = o.Transform.AngleZ * MathF.PI / 180f; rotationKnown = true; }
            item.X = c.X; item.Y = c.Y; item.W = screen.W; item.H = screen.H;
            item.Rotation = rotation;
            item.SortingOrder = sorting;
            item.Name = o.Name;
            if (s.HasClip)
            {
                item.Clipped = true;
                item.ClipX = s.Clip.X; item.ClipY = s.Clip.Y; item.ClipW = s.Clip.W; item.ClipH = s.Clip.H;
            }
            list.Add(item);
        }
    }

    static Color Fade(Color c, float alpha) => alpha >= 1 ? c : c with { A = c.A * alpha };
}
