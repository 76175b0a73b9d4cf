/*
 * Checks the page's recipe parser and sample renderer by importing their script module in a real
 * browser. Each row gives a recipe with the segments, problems and total seconds it must yield.
 */
using System.Text.Json;
using Web.Tests.Support;

namespace Web.Tests;

/// <summary>The clip recipe format the page synthesises (src/Web/docs/clip-recipes.md).</summary>
[Collection(BrowserFixture.Collection.Name)]
public sealed class AudioRecipeTests(BrowserFixture browser)
{
    /// <summary>
    /// A rest counts as a segment and adds its time: 0.5 + 0.1 = 0.6. In the fourth row only the
    /// first of four parts survives, leaving 0.1 s.
    /// </summary>
    [Theory]
    [InlineData("tone:660:0.12;tone:880:0.2", 2, 0, 0.32)]
    [InlineData("noise:0.3", 1, 0, 0.3)]
    [InlineData("sweep:200:800:0.5:square:0.5; rest:0.1", 2, 0, 0.6)]
    [InlineData("tone:660:0.1:saw;bogus:1;tone:abc:0.1;tone:440:99", 1, 3, 0.1)]  // bad segments skipped, the rest plays
    [InlineData("", 0, 0, 0)]
    public async Task Recipes_parse_into_segments_and_bad_ones_are_skipped(string recipe, int segments, int problems, double seconds)
    {
        await using var g = await browser.OpenAsync();
        await g.Page.GotoAsync(g.Url + "settings.json"); // any page of the app's origin, without starting the game
        var r = await g.Page.EvaluateAsync<JsonElement>(
            "async (recipe) => { const m = await import('/js/synth.js'); const p = m.parseRecipe(recipe);" +
            " const s = m.renderSamples(p.segments, 8000);" +
            " return { segments: p.segments.length, problems: p.problems.length, seconds: p.segments.reduce((n, x) => n + x.seconds, 0)," +
            " samples: s.length, peak: s.reduce((m, v) => Math.max(m, Math.abs(v)), 0) }; }", recipe);
        Assert.Equal(segments, r.GetProperty("segments").GetInt32());
        Assert.Equal(problems, r.GetProperty("problems").GetInt32());
        // Rounded to three decimals, since sums such as 0.12 + 0.2 need not be exact.
        Assert.Equal(seconds, r.GetProperty("seconds").GetDouble(), 3);
        // The peak starts from 0, so the empty recipe passes too.
        Assert.InRange(r.GetProperty("peak").GetDouble(), 0, 1);
    }
}
