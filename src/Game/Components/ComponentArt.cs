namespace Game.Components;

/// <summary>
/// Art the components' scenes wire in: the joystick's knob and ring, the painting brush and swatch, the tap effect
/// and the drag hint.
/// </summary>
[ArtSource]
public static class ComponentArt
{
    public const string Knob = "stick_knob", Ring = "stick_ring",
        Brush = "paint_brush", Swatch = "paint_swatch", TapSpark = "tap_spark", DragHint = "drag_hint";

    public static IReadOnlyList<ArtEntry> Entries { get; } =
    [
        new(Knob, ArtShape.Circle, "#ffffffd0", "#3d7be0ff", 0.06f, Width: 0.7f, Height: 0.7f),
        new(Ring, ArtShape.Circle, "#ffffff30", "#ffffffa0", 0.05f, Width: 2.2f, Height: 2.2f),
        new(Brush, ArtShape.Glyph, "#ffffffff", Glyph: "🖌", Width: 0.9f, Height: 0.9f),
        new(Swatch, ArtShape.Circle, "#ffffffff", "#00000080", 0.04f, Width: 0.6f, Height: 0.6f),
        new(TapSpark, ArtShape.Glyph, "#fff27aff", Glyph: "✦", Width: 0.6f, Height: 0.6f),
        new(DragHint, ArtShape.Glyph, "#ffd2a6ff", Glyph: "👆", Width: 0.8f, Height: 0.8f),
    ];
}
