using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// The event system: every touch is a pointer over the canvases. A press goes to the topmost element that takes
/// raycasts; press, release and click go to the nearest object from there up that handles them, drags to the
/// nearest drag handler (else the scroll view around it), and a release while dragging drops onto the drop target
/// under the pointer. It reads only the frame's touches, so it works at any time scale.
/// </summary>
public sealed class UiSystem
{
    /// <summary>Screen pixels a pointer must move from its press before a drag begins.</summary>
    public const float DragThreshold = 10f;

    readonly GameEngine engine;
    readonly List<Canvas> canvases = new();
    // Every active element of every canvas in drawing order: the last one is on top.
    readonly List<RectElement> order = new();
    readonly List<UiPointer> pointers = new(), spare = new();
    long builtFrame = -1;
    SceneObject? selected;

    internal UiSystem(GameEngine engine) => this.engine = engine;

    /// <summary>The event system's selected object: the pressed button, set before its press handlers run.</summary>
    public SceneObject? Selected
    {
        get => selected.IsAlive() ? selected : null;
        set => selected = value;
    }

    /// <summary>Button clicks fired so far: how a host or the runner sees that the screen still answers a press.</summary>
    public long Clicks { get; private set; }

    /// <summary>The pointers of the touches now down.</summary>
    public IReadOnlyList<UiPointer> Pointers => pointers;

    /// <summary>UI events of this frame; runs at any time scale.</summary>
    internal void Process()
    {
        long frame = engine.Time.FrameCount;
        var touches = engine.Input.Touches;
        // Only a touch that begins or ends is hit-tested; moves and cancels use the pointer's own state and the
        // places of the last layout walk (the display list's, at the end of the previous frame). So a still or
        // scrolling screen is laid out once a frame, not twice, and HitsUi still lays out on demand.
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].Phase is TouchPhase.Began or TouchPhase.Ended) { Rebuild(); break; }
        for (int i = 0; i < touches.Count; i++) Handle(touches[i], frame);
        // A pointer whose touch left without an end (a host that reset its input) is cancelled.
        for (int i = pointers.Count - 1; i >= 0; i--)
            if (pointers[i].SeenFrame != frame) Finish(pointers[i], cancelled: true);
    }

    /// <summary>Whether a screen point lies over a UI element that takes pointers (world colliders then get no press).</summary>
    public bool HitsUi(Vector2 screen)
    {
        if (builtFrame != engine.Time.FrameCount) Rebuild();
        return HitAt(screen) != null;
    }

    /// <summary>The object whose element would take a press at a screen point, or null (what a finger would reach there).</summary>
    public SceneObject? TargetAt(Vector2 screen)
    {
        if (builtFrame != engine.Time.FrameCount) Rebuild();
        return HitAt(screen)?.owner;
    }

    // ---------- layout ----------

    void Rebuild()
    {
        builtFrame = engine.Time.FrameCount;
        canvases.Clear();
        var renderers = engine.Lifecycle.Renderers;
        for (int i = 0; i < renderers.Count; i++)
            if (renderers[i] is Canvas c && c.Visible) canvases.Add(c);
        // Same order as the display list: by sorting order, scene order within one (stable insertion sort).
        for (int i = 1; i < canvases.Count; i++)
        {
            var x = canvases[i];
            int j = i - 1;
            while (j >= 0 && canvases[j].SortingOrder > x.SortingOrder) { canvases[j + 1] = canvases[j]; j--; }
            canvases[j + 1] = x;
        }
        order.Clear();
        if (canvases.Count == 0) return;
        var cam = engine.MainCamera;
        foreach (var c in canvases) UiLayout.Build(c, cam, order);
    }

    /// <summary>The topmost element under a point that takes raycasts, skipping clipped and see-through parts (and one subtree, when told).</summary>
    RectElement? HitAt(Vector2 p, SceneObject? skip = null)
    {
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var e = order[i];
            if (!e.raycast || !e.blocks || e.Destroyed || e.owner is not { ActiveInHierarchy: true, Destroyed: false }) continue;
            if (skip != null && IsWithin(e.owner, skip)) continue;
            if (e.hasClip && !e.clip.Contains(p)) continue;
            if (e.place.Screen.Contains(p)) return e;
        }
        return null;
    }

    static bool IsWithin(SceneObject o, SceneObject root)
    {
        for (var x = o; x != null; x = x.Parent) if (x == root) return true;
        return false;
    }

    // ---------- pointers ----------

    void Handle(in Touch t, long frame)
    {
        var p = Find(t.FingerId);
        if (t.Phase == TouchPhase.Began)
        {
            if (p != null) Finish(p, cancelled: true);
            p = Rent();
            p.Reset(t.FingerId, t.Position);
            p.SeenFrame = frame;
            Press(p, t.Position);
            return;
        }
        if (p == null) return;
        p.SeenFrame = frame;
        if (t.Phase == TouchPhase.Cancelled) { Finish(p, cancelled: true); return; }
        Move(p, t.Position);
        if (t.Phase == TouchPhase.Ended) Finish(p, cancelled: false);
    }

    void Press(UiPointer p, Vector2 at)
    {
        var hit = HitAt(at)?.Owner;
        p.Hit = hit;
        p.Pressed = FindUp(hit, UiCalls.PressKinds, withButtons: true);
        var button = p.Pressed?.GetComponent<Button>();
        // Handlers of the press read the pressed button as the selection; a press elsewhere clears it.
        Selected = button != null && Usable(button) ? button.Owner : null;
        Deliver(p.Pressed, UiCalls.Press, p);
    }

    void Move(UiPointer p, Vector2 at)
    {
        p.Delta = at - p.Position;
        p.Position = at;
        if (!p.Dragging)
        {
            if (Vector2.DistanceSquared(at, p.PressPosition) < DragThreshold * DragThreshold) return;
            p.Dragging = true;
            p.Dragged = FindUp(p.Hit, UiCalls.DragKinds, withButtons: false);
            // One finger carries an object: a second finger on it drags nothing (nor the view under it), or it
            // would take over the carried object's start and its drop.
            bool carried = p.Dragged != null && DraggedByAnother(p.Dragged, p);
            if (carried) p.Dragged = null;
            p.Scroll = p.Dragged == null && !carried ? ScrollAbove(p.Hit) : null;
            // Whatever takes the drag takes the gesture: the press under it no longer clicks.
            p.ClickCancelled = carried || p.Dragged != null || p.Scroll != null;
            if (p.Dragged != null) Deliver(p.Dragged, UiCalls.DragBegin, p);
            // The movement up to the threshold counts as the first drag step.
            p.Delta = at - p.PressPosition;
        }
        else if (p.Delta == Vector2.Zero) return;
        if (p.Dragged != null) Deliver(p.Dragged, UiCalls.Drag, p);
        else if (p.Scroll is { Destroyed: false } sv && sv.Owner.ActiveInHierarchy) sv.ScrollBy(p.Delta.Y);
    }

    void Finish(UiPointer p, bool cancelled)
    {
        Deliver(p.Pressed, UiCalls.Release, p);
        if (!cancelled)
        {
            var over = HitAt(p.Position)?.Owner;
            if (!p.ClickCancelled && p.Pressed != null && FindUp(over, UiCalls.PressKinds, withButtons: true) == p.Pressed)
            {
                Deliver(p.Pressed, UiCalls.Click, p);
                if (p.Pressed.GetComponent<Button>() is { } button && Usable(button))
                {
                    Clicks++;
                    button.Fire();
                }
            }
            // A dragged object usually follows the finger and lies on top: the target is what lies under it.
            if (p.Dragging && p.Dragged != null) Drop(FindDropTarget(HitAt(p.Position, skip: p.Dragged)?.Owner), p);
        }
        if (p.Dragging && p.Dragged != null) Deliver(p.Dragged, UiCalls.DragEnd, p);
        pointers.Remove(p);
        spare.Add(p);
    }

    bool DraggedByAnother(SceneObject o, UiPointer self)
    {
        foreach (var q in pointers) if (q != self && q.Dragging && q.Dragged == o) return true;
        return false;
    }

    UiPointer? Find(int finger)
    {
        foreach (var p in pointers) if (p.FingerId == finger) return p;
        return null;
    }

    UiPointer Rent()
    {
        UiPointer p;
        if (spare.Count > 0) { p = spare[^1]; spare.RemoveAt(spare.Count - 1); }
        else p = new UiPointer();
        pointers.Add(p);
        return p;
    }

    // ---------- receivers ----------

    /// <summary>The nearest live, active object from here up with an enabled behaviour that implements one of the calls (or a button).</summary>
    static SceneObject? FindUp(SceneObject? from, UiCalls calls, bool withButtons)
    {
        for (var o = from; o != null; o = o.Parent)
        {
            if (o.Destroyed || !o.ActiveInHierarchy) continue;
            var comps = o.components;
            for (int i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (c.Destroyed) continue;
                if (withButtons && c is Button) return o;
                if (c is Behaviour { ActiveAndEnabled: true } b && (UiCallTable.Of(b.GetType()) & calls) != 0) return o;
            }
        }
        return null;
    }

    static ScrollView? ScrollAbove(SceneObject? from)
    {
        for (var o = from; o != null; o = o.Parent)
            if (o.ActiveInHierarchy && o.GetComponent<ScrollView>() is { } sv) return sv;
        return null;
    }

    static SceneObject? FindDropTarget(SceneObject? from)
    {
        for (var o = from; o != null; o = o.Parent)
        {
            if (o.Destroyed || !o.ActiveInHierarchy) continue;
            var comps = o.components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Behaviour { ActiveAndEnabled: true, Destroyed: false } and IUiDropHandler) return o;
        }
        return null;
    }

    /// <summary>A button clicks only while it, every canvas group above it and its object are on.</summary>
    public static bool Usable(Button b)
    {
        if (!b.Interactable || b.Destroyed || !b.Owner.ActiveInHierarchy) return false;
        for (var o = b.Owner; o != null; o = o.Parent)
            if (o.GetComponent<CanvasGroup>() is { Interactable: false }) return false;
        return true;
    }

    void Deliver(SceneObject? o, UiCalls call, UiPointer p)
    {
        if (o == null || o.Destroyed || !o.ActiveInHierarchy) return;
        var comps = o.components;
        // Indexed, and re-checked each step: a handler may add components or switch others off.
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour { ActiveAndEnabled: true } b || b is not IUiPointerHandler h) continue;
            if ((UiCallTable.Of(b.GetType()) & call) == 0) continue;
            try
            {
                switch (call)
                {
                    case UiCalls.Press: h.OnUiPress(p); break;
                    case UiCalls.Release: h.OnUiRelease(p); break;
                    case UiCalls.Click: h.OnUiClick(p); break;
                    case UiCalls.DragBegin: h.OnUiDragBegin(p); break;
                    case UiCalls.Drag: h.OnUiDrag(p); break;
                    case UiCalls.DragEnd: h.OnUiDragEnd(p); break;
                }
            }
            catch (Exception e) { engine.Log.Exception(e, b, CallName(call)); }
        }
    }

    void Drop(SceneObject? target, UiPointer p)
    {
        if (target == null || p.Dragged == null) return;
        p.DroppedOn = target;
        var comps = target.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour { ActiveAndEnabled: true } b || b is not IUiDropHandler h) continue;
            try { h.OnUiDrop(p, p.Dragged); }
            catch (Exception e) { engine.Log.Exception(e, b, "ui drop"); }
        }
    }

    static string CallName(UiCalls call) => call switch
    {
        UiCalls.Press => "ui press",
        UiCalls.Release => "ui release",
        UiCalls.Click => "ui click",
        UiCalls.DragBegin => "ui drag begin",
        UiCalls.Drag => "ui drag",
        _ => "ui drag end",
    };
}
