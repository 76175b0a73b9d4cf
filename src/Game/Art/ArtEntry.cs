namespace Game.Art;

/// <summary>
/// One named piece of art: a shape with its fill and stroke, a corner radius (round rects, in fractions of the
/// shorter side), an optional glyph or label drawn on it, and its natural size in world units. Colours are "#rrggbbaa"
/// so a host can serialise the catalogue as it stands. A <see cref="ArtShape.Drawing"/> carries its picture in
/// <paramref name="Svg"/>: an SVG document whose view box is scaled to the sprite's box. A <paramref name="Backing"/>
/// shape only carries a picture: on the scene, under a label of pictures alone, it is drawn as that picture's soft
/// shadow, not as a tile or disc (those are a button's look), so the picture sits on the scene like a drawn prop.
/// A drawing that <paramref name="Tints"/> is drawn in greys and takes a sprite's tint into its fills, as a white
/// shape does; every other drawing keeps its own colours.
/// </summary>
public sealed record ArtEntry(string Name, ArtShape Shape, string Fill, string Stroke = "#00000000", float StrokeWidth = 0f,
    float CornerRadius = 0f, string? Glyph = null, float Width = 1f, float Height = 1f, string? Svg = null,
    bool Backing = false, bool Tints = false)
{
    public Color FillColor => Color.Hex(Fill);
    public Color StrokeColor => Color.Hex(Stroke);
    public Vector2 Size => new(Width, Height);
}
