using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>A fading line behind a moving object: points older than <see cref="Lifetime"/> (scaled time) drop off.</summary>
public sealed class TrailRenderer : Renderer, ITintable
{
    List<(Vector3 p, double t)> points = new();
    public float Lifetime { get; set; } = 1f;
    public float Width { get; set; } = 0.1f;
    public float MinVertexDistance { get; set; } = 0.05f;
    public Color Color { get; set; } = Color.White;
    public bool Emitting { get; set; } = true;

    public int PointCount => points.Count;

    public void Clear() => points.Clear();

    /// <summary>Called by the engine's animation pass, in scaled time.</summary>
    internal void Advance(double now)
    {
        int old = 0;
        while (old < points.Count && now - points[old].t > Lifetime) old++;
        if (old > 0) points.RemoveRange(0, old);
        if (!Emitting || !Visible) return;
        var p = Transform.Position;
        if (points.Count == 0 || Vector3.Distance(points[^1].p, p) >= MinVertexDistance) points.Add((p, now));
    }

    public override void Emit(DisplayList list, Camera camera)
    {
        if (points.Count < 2) return;
        int start = list.Points.Count;
        foreach (var (p, _) in points) list.Points.Add(camera.WorldToScreen(p));
        list.Add(new DrawItem
        {
            Kind = DrawKind.Line, Color = Color, PointStart = start, PointCount = points.Count,
            LineWidth = Width * camera.PixelsPerUnit, SortingOrder = SortingOrder, Name = Owner.Name,
        });
    }

    // A fresh list: the copy still shares the source's list here, and clearing it would wipe the source's trail.
    internal override void ResetForClone() => points = new();
}
