using System.Text.Json;
using Game.Art;

namespace Web.Host;

/// <summary>The game's art entries as the page's art module reads them (wwwroot/js/art.js).</summary>
static class ArtCatalogueJson
{
    public static string Write(IEnumerable<ArtEntry> entries)
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms))
        {
            w.WriteStartArray();
            foreach (var e in entries)
            {
                w.WriteStartObject();
                w.WriteString("name", e.Name);
                w.WriteString("shape", e.Shape.ToString().ToLowerInvariant());
                w.WriteString("fill", e.Fill);
                w.WriteString("stroke", e.Stroke);
                w.WriteNumber("strokeWidth", e.StrokeWidth);
                w.WriteNumber("cornerRadius", e.CornerRadius);
                if (e.Glyph != null) w.WriteString("glyph", e.Glyph);
                w.WriteEndObject();
            }
            w.WriteEndArray();
        }
        return System.Text.Encoding.UTF8.GetString(ms.ToArray());
    }
}
