/*
 * Guards the art and sound catalogues by walking each list for duplicate names and for entries
 * that could not be drawn or played.
 */
using System.Text.RegularExpressions;
using Game.Art;
using Game.Audio;

namespace Game.Tests.Shell;

public class CatalogueTests
{
    [Fact]
    public void Art_names_are_unique_and_colours_parse()
    {
        Assert.Equal(ArtCatalog.All.Count, ArtCatalog.All.Select(e => e.Name).Distinct().Count());
        // Reading the colours is itself the check: a getter that throws fails the test.
        Assert.All(ArtCatalog.All, e => { _ = e.FillColor; _ = e.StrokeColor; Assert.True(e.Width > 0 && e.Height > 0, e.Name); });
        Assert.All(ArtCatalog.All.Where(e => e.Shape == ArtShape.Glyph), e => Assert.False(string.IsNullOrEmpty(e.Glyph), e.Name));
    }

    [Fact]
    public void Clip_names_are_unique_and_recipes_use_the_synth_steps()
    {
        // A tone takes two numbers and a noise one; the empty step left by a trailing semicolon
        // does not match.
        var step = new Regex(@"^(tone:\d+(\.\d+)?:\d+(\.\d+)?|noise:\d+(\.\d+)?)$");
        Assert.Equal(GameClips.All.Count, GameClips.All.Select(c => c.Name).Distinct().Count());
        Assert.All(GameClips.All, c => Assert.All(c.Recipe.Split(';'), s => Assert.Matches(step, s)));
        Assert.Equal("tone:880:0.05", GameClips.RecipeOf("click"));
    }
}
