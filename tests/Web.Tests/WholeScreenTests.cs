using System.Text.Json;
using Game.Scenes.Kit.Places;
using Game.Shell;
using Web.Tests.Support;

namespace Web.Tests;

/// <summary>
/// The game's 9 : 16 screen in windows of other shapes: a 9 : 16 phone, a tall phone (about 9 : 19.5) and a desktop
/// window (16 : 10). The page shows no bar in its letterbox black at any edge, and in a level the place runs on to the
/// window's edges beside and below the play area (the draw report names any part there that only the bare ground
/// covers); above it, beside the caption and the HUD, the ground is the caption's.
/// </summary>
[Collection(BrowserFixture.Collection.Name)]
public sealed class WholeScreenTests(BrowserFixture browser)
{
    // The play area's top edge, in engine pixels from the screen's bottom (440 of 1920 from its top).
    const double PlayTop = 1920 - 440;

    static readonly string[] Menus = [SceneNames.Home, SceneNames.LevelNew, SceneNames.SelectMenu, SceneNames.HardList, SceneNames.EasyEnd, SceneNames.HardEnd];

    // One level of each place: the first the table names, and a plain one.
    static IEnumerable<string> Levels() => Enum.GetValues<Place>()
        .Select(p => p == Place.Plain ? "level15" : ScenePlaces.Scenes.First(s => ScenePlaces.Of(s) == p));

    [SkippableTheory]
    [InlineData(360, 640)]
    [InlineData(390, 844)]
    [InlineData(1280, 800)]
    public async Task Every_place_and_menu_fills_the_window_without_a_bar(int width, int height)
    {
        await using var g = await browser.OpenAsync(width, height, 1f);
        await g.LoadAsync();
        Skip.IfNot(await g.Page.EvaluateAsync<bool>("typeof window.gameLoadScene === 'function' && typeof window.gameDrawReport === 'function'"),
            "the page cannot load scenes or report its drawing");
        var problems = new List<string>();
        foreach (var scene in Menus.Concat(Levels()))
        {
            Assert.True(await g.Page.EvaluateAsync<bool>($"window.gameLoadScene('{scene}')"), $"no scene '{scene}'");
            await g.WaitForAsync($"window.gameState().scene === '{scene}'", scene);
            int frame = (await g.StateAsync()).GetProperty("frame").GetInt32();
            await g.WaitForAsync($"window.gameState().frame > {frame + 3}", $"frames of {scene}");
            string where = $"{scene} at {width}×{height}";
            foreach (var edge in BlackEdges(Png.Decode(await g.Page.ScreenshotAsync())))
                problems.Add($"{where}: a black bar along the {edge} edge");
            if (Menus.Contains(scene)) continue;
            var drawn = JsonDocument.Parse(await g.Page.EvaluateAsync<string>("JSON.stringify(window.gameDrawReport())")).RootElement;
            foreach (var s in drawn.GetProperty("bare").EnumerateArray().Where(s => s.GetProperty("y").GetDouble() + s.GetProperty("h").GetDouble() / 2 < PlayTop - 1).Take(3))
                problems.Add($"{where}: only the bare ground at x {s.GetProperty("x").GetDouble():0}..{s.GetProperty("x").GetDouble() + s.GetProperty("w").GetDouble():0}, y {s.GetProperty("y").GetDouble():0}..{s.GetProperty("y").GetDouble() + s.GetProperty("h").GetDouble():0} (engine pixels)");
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems));
        Assert.Empty(g.Errors);
    }

    // The edges of a screenshot whose outermost row or column is mostly the page's letterbox black.
    static IEnumerable<string> BlackEdges(Png.Pixels p)
    {
        bool Black(int x, int y) { int o = (y * p.Width + x) * 4; return p.Rgba[o] == 0 && p.Rgba[o + 1] == 0 && p.Rgba[o + 2] == 0; }
        double Row(int y) => Enumerable.Range(0, p.Width).Count(x => Black(x, y)) / (double)p.Width;
        double Column(int x) => Enumerable.Range(0, p.Height).Count(y => Black(x, y)) / (double)p.Height;
        if (Row(0) > 0.5) yield return "top";
        if (Row(p.Height - 1) > 0.5) yield return "bottom";
        if (Column(0) > 0.5) yield return "left";
        if (Column(p.Width - 1) > 0.5) yield return "right";
    }
}
