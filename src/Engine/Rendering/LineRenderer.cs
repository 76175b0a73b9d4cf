/*
 * Turns a list of points into a single Line item on the display list. Emit projects each point to
 * the screen, appends it to the list's shared Points, and stores the start index and count in the
 * item, so the item holds good only until that list is cleared.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>A polyline through world points (or points local to the object when <see cref="UseWorldSpace"/> is off).</summary>
public sealed class LineRenderer : Renderer, ITintable
{
    public List<Vector3> Positions { get; } = new();
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;
    public bool UseWorldSpace { get; set; } = true;

    public int PositionCount
    {
        get => Positions.Count;
        // Growing repeats the last point, so the added segments have no length until their points
        // are set.
        set
        {
            while (Positions.Count > value) Positions.RemoveAt(Positions.Count - 1);
            while (Positions.Count < value) Positions.Add(Positions.Count > 0 ? Positions[^1] : Vector3.Zero);
        }
    }

    public void SetPosition(int i, Vector3 p)
    {
        // Writing past the end fills the gap: with 2 points, setting index 4 makes 5, and indices
        // 2 and 3 copy point 1.
        if (i >= Positions.Count) PositionCount = i + 1;
        Positions[i] = p;
    }

    public override void Emit(DisplayList list, Camera camera)
    {
        if (Positions.Count < 2) return;
        int start = list.Points.Count;
        foreach (var p in Positions)
            list.Points.Add(camera.WorldToScreen(UseWorldSpace ? p : Transform.TransformPoint(p)));
        // An item has one width, so the two ends are averaged: 0.1 and 0.3 at 50 pixels per unit
        // give 10 pixels.
        list.Add(new DrawItem
        {
            Kind = DrawKind.Line, Color = Color, PointStart = start, PointCount = Positions.Count,
            LineWidth = (StartWidth + EndWidth) * 0.5f * camera.PixelsPerUnit, SortingOrder = SortingOrder, Name = Owner.Name,
        });
    }
}
