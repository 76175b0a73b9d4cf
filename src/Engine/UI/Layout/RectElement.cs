using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The place of a UI object inside its parent's rectangle: anchors (fractions of the parent), an anchored
/// position of the pivot relative to the anchor point, and a size, all in canvas units. The object's transform
/// scale (x, y) scales it about its pivot, children included.
/// <para>
/// The object's transform always holds the world point under the element's screen centre (its z is left as
/// set), so UI objects and sprites share one world frame. Setting that transform (world or local position) moves the element there:
/// the move is taken into <see cref="AnchoredPosition"/> at the next layout.
/// </para>
/// </summary>
public sealed class RectElement : Component, IScreenPlaced
{
    Vector2 anchorMin = new(0.5f, 0.5f), anchorMax = new(0.5f, 0.5f), size = new(100, 100), pivot = new(0.5f, 0.5f);
    internal Vector2 anchored;

    // The local position this element last wrote into its transform; any other value means game code moved it.
    internal bool synced;
    internal Vector3 syncedLocal;

    // What the last layout pass found (the event system hit-tests these).
    internal UiPlace place;
    internal ScreenRect clip;
    internal bool hasClip, blocks, interactable, raycast;

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }
    public Vector2 AnchoredPosition { get => anchored; set => Set(ref anchored, value); }
    /// <summary>Size in canvas units; with stretched anchors it is added to the anchored span.</summary>
    public Vector2 Size { get => size; set => Set(ref size, value); }
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    /// <summary>Anchors at both ends of the parent (a full stretch), with the size as the margin added to it.</summary>
    public RectElement Stretch(Vector2 min, Vector2 max, Vector2 sizeDelta = default)
    {
        AnchorMin = min;
        AnchorMax = max;
        Size = sizeDelta;
        return this;
    }

    /// <summary>The rectangle on the screen in pixels (x, y of the bottom-left corner, width, height).</summary>
    public ScreenRect ScreenRect => UiLayout.RectOf(this);

    public Vector2 ScreenCenter => ScreenRect.Center;

    /// <summary>
    /// The part of <see cref="ScreenRect"/> that takes taps and shows: cut by the viewports of the scroll views
    /// above it (empty when scrolled out of view).
    /// </summary>
    public ScreenRect TappableRect
    {
        get
        {
            var r = ScreenRect;
            for (var p = Owner.Parent; p != null; p = p.Parent)
                if (p.GetComponent<ScrollView>() != null && p.GetComponent<RectElement>() is { } viewport) r = r.Intersect(viewport.ScreenRect);
            return r;
        }
    }

    /// <summary>The world point under the element's screen centre, on the z = 0 plane.</summary>
    public Vector3 WorldPosition
    {
        get
        {
            var w = Engine.MainCamera.ScreenToWorld(ScreenCenter);
            return w with { Z = 0 };
        }
    }

    void Set(ref Vector2 field, Vector2 value)
    {
        if (float.IsNaN(value.X) || float.IsNaN(value.Y) || field == value) return;
        PlaceChanged();
        // A transform move made earlier is taken in first, so the latest of the two writes wins.
        bool live = owner != null && !owner.IsTemplate && !owner.Engine.Lifecycle.Building;
        if (live) UiLayout.RectOf(this);
        field = value;
        if (live) UiLayout.SyncTree(owner!);
    }

    internal override void Attached() => UiLayout.SyncTree(Owner);
}
