using System.Globalization;
using System.Text;
using Game.Art;

namespace Web.Host;

/// <summary>The game's art entries as the page's art module reads them (wwwroot/js/art.js).</summary>
/// <remarks>
/// Written by hand rather than with System.Text.Json's writer: this runs once, at start, and on the browser's
/// interpreter the writer's first use alone cost about a tenth of a second before the first frame.
/// </remarks>
static class ArtCatalogueJson
{
    public static string Write(IEnumerable<ArtEntry> entries)
    {
        var sb = new StringBuilder(16 * 1024);
        sb.Append('[');
        foreach (var e in entries)
        {
            if (sb.Length > 1) sb.Append(',');
            sb.Append("{\"name\":"); String(sb, e.Name);
            sb.Append(",\"shape\":"); String(sb, ShapeName(e.Shape));
            sb.Append(",\"fill\":"); String(sb, e.Fill);
            sb.Append(",\"stroke\":"); String(sb, e.Stroke);
            sb.Append(",\"strokeWidth\":"); Number(sb, e.StrokeWidth);
            sb.Append(",\"cornerRadius\":"); Number(sb, e.CornerRadius);
            if (e.Glyph != null) { sb.Append(",\"glyph\":"); String(sb, e.Glyph); }
            sb.Append('}');
        }
        return sb.Append(']').ToString();
    }

    // The common shapes without Enum.ToString, which reflects over the enum on first use.
    static string ShapeName(ArtShape s) => s switch
    {
        ArtShape.Rect => "rect",
        ArtShape.RoundRect => "roundrect",
        ArtShape.Circle => "circle",
        ArtShape.Triangle => "triangle",
        ArtShape.Glyph => "glyph",
        _ => s.ToString().ToLowerInvariant(),
    };

    internal static void String(StringBuilder sb, string s)
    {
        sb.Append('"');
        foreach (char c in s)
        {
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case < ' ': sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture)); break;
                default: sb.Append(c); break;
            }
        }
        sb.Append('"');
    }

    // JSON has no NaN or infinity: such a size is drawn as none.
    internal static void Number(StringBuilder sb, float f)
        => sb.Append(float.IsFinite(f) ? f.ToString("R", CultureInfo.InvariantCulture) : "0");
}
