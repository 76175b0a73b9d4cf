using System.Globalization;
using System.Text.RegularExpressions;
using Game.Art;

namespace Game.Tests.Art;

public class PropArtTests
{
    // A drawing's natural size is its view box at 192 pixels a unit: a mismatch stretches the prop out of shape
    // wherever a scene uses its natural size (StandingProps), and the page draws a drawing without a view box as nothing.
    [Fact]
    public void Every_drawing_has_a_view_box_of_its_natural_size()
    {
        var drawings = ArtCatalog.All.Where(e => e.Shape == ArtShape.Drawing).ToList();
        Assert.NotEmpty(drawings);
        Assert.All(drawings, e =>
        {
            var m = Regex.Match(e.Svg ?? "", @"^\s*<svg\b[^>]*\bviewBox='0 0 ([\d.]+) ([\d.]+)'[^>]*>[\s\S]*</svg>\s*$");
            Assert.True(m.Success, e.Name);
            float w = float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), h = float.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
            Assert.Equal(w / 192f, e.Width, 3);
            Assert.Equal(h / 192f, e.Height, 3);
        });
    }

    // The page's reader draws only these elements; anything else makes the whole prop fail to draw.
    [Fact]
    public void Drawings_use_only_the_elements_the_page_draws()
    {
        foreach (var e in ArtCatalog.All.Where(e => e.Shape == ArtShape.Drawing))
            foreach (Match t in Regex.Matches(e.Svg!, @"<([a-z]+)\b"))
                Assert.Contains(t.Groups[1].Value, new[] { "svg", "path", "circle", "ellipse", "g" });
    }
}
