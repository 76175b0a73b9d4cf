using System.Text.Json;
using Game.Art;
using Web.Host;

namespace Web.Tests.Host;

/// <summary>
/// The catalogue the page gets is written when the game is compiled; it must say what the entries say, entry for
/// entry, in the form the page reads (the shell's entries first, a glyph or a drawing only where there is one).
/// </summary>
public sealed class ArtCatalogueJsonTests
{
    [Fact]
    public void The_compiled_catalogue_is_the_entries_as_they_stand()
    {
        var w = new JsonOut().Open('[');
        foreach (var e in ArtCatalog.All)
        {
            w.Open('{').Str("name", e.Name).Str("shape", e.Shape.ToString().ToLowerInvariant()).Str("fill", e.Fill).Str("stroke", e.Stroke)
                .Num("strokeWidth", e.StrokeWidth).Num("cornerRadius", e.CornerRadius);
            if (e.Glyph != null) w.Str("glyph", e.Glyph);
            if (e.Svg != null) w.Str("svg", e.Svg);
            if (e.Backing) w.Name("backing").Bool(true);
            if (e.Tints) w.Name("tints").Bool(true);
            w.Close('}');
        }
        Assert.Equal(w.Close(']').ToString(), ArtCatalog.Json);

        var read = JsonDocument.Parse(ArtCatalog.Json).RootElement;
        Assert.Equal(ArtCatalog.All.Count, read.GetArrayLength());
        Assert.Equal(ArtCatalog.Button, read[0].GetProperty("name").GetString());
        Assert.Contains(read.EnumerateArray(), e => e.TryGetProperty("glyph", out var g) && g.GetString() == "🔑");
    }
}
