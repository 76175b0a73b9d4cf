using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Web.Tests.Support;

namespace Web.Tests;

/// <summary>
/// The bundled Chinese font: it holds every Chinese character the game's texts use, it is fetched only where the
/// system draws Chinese as boxes and only for Chinese, and its faces draw what the fallback cannot.
/// </summary>
[Collection(BrowserFixture.Collection.Name)]
public sealed partial class ChineseFontTests(BrowserFixture browser)
{
    static readonly string Fonts = Path.Combine(RepoPaths.Root, "src", "Web", "wwwroot", "fonts");

    // The same characters the build script takes: Han, CJK marks and full-width forms.
    [GeneratedRegex(@"[\p{IsCJKUnifiedIdeographs}\p{IsCJKUnifiedIdeographsExtensionA}\p{IsCJKCompatibilityIdeographs}\u3000-\u303F\uFE30-\uFE4F\uFF00-\uFFEF]")]
    private static partial Regex Han();

    // A machine with no Chinese font: every canvas read comes back blank, so the page finds Chinese drawn as boxes.
    const string NoSystemHan = """
        (() => {
          const real = CanvasRenderingContext2D.prototype.getImageData;
          window.realGetImageData = real;
          CanvasRenderingContext2D.prototype.getImageData = function (...a) { const d = real.apply(this, a); d.data.fill(0); return d; };
        })();
        """;

    [Fact]
    public void Every_Chinese_character_in_the_game_is_in_the_bundled_font()
    {
        using var manifest = JsonDocument.Parse(File.ReadAllText(Path.Combine(Fonts, "han.json")));
        var held = new HashSet<int>();
        foreach (var face in manifest.RootElement.GetProperty("faces").EnumerateArray())
        {
            Assert.True(File.Exists(Path.Combine(Fonts, face.GetProperty("file").GetString()!)), face.ToString());
            foreach (var part in face.GetProperty("range").GetString()!.Split(','))
            {
                var ends = part[2..].Split('-').Select(h => int.Parse(h, NumberStyles.HexNumber)).ToArray();
                for (var c = ends[0]; c <= ends[^1]; c++) held.Add(c);
            }
        }
        var game = Path.Combine(RepoPaths.Root, "src", "Game");
        var missing = Directory.EnumerateFiles(game, "*", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}") && !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .SelectMany(f => Han().Matches(File.ReadAllText(f)).Select(m => (File: Path.GetRelativePath(game, f), Char: m.Value)))
            .Where(x => !held.Contains(char.ConvertToUtf32(x.Char, 0)))
            .Select(x => $"{x.Char} in {x.File}").Distinct().ToList();
        Assert.True(missing.Count == 0, "Not in the font (run node tools/fonts/build.mjs): " + string.Join(", ", missing.Take(20)));
        Assert.True(held.Count > 500, $"The font holds only {held.Count} characters");
    }

    [Theory]
    [InlineData("english", "en")]
    [InlineData("vietnamese", "vi")]
    [InlineData("chinese", "zh")]
    public async Task Without_a_system_font_only_a_Chinese_screen_fetches_the_bundled_one(string language, string code)
    {
        await using var g = await browser.OpenAsync(390, 844);
        await g.Context.AddInitScriptAsync(NoSystemHan);
        var requests = new List<string>();
        g.Page.Request += (_, r) => { lock (requests) requests.Add(new Uri(r.Url).AbsolutePath); };
        // The Chinese font's pieces: every page fetches the rounded Latin face, so those are not counted here.
        string[] Fonts() { lock (requests) return requests.Where(p => p.Contains("/fonts/han", StringComparison.Ordinal)).ToArray(); }

        await g.LoadAsync();
        await g.WaitForButtonsStillAsync("the home screen");
        // The faces are added once the first frame is drawn.
        await g.WaitForAsync("performance.getEntriesByType('resource').some((r) => r.name.endsWith('/fonts/han.json'))", "the faces added");
        Assert.DoesNotContain(Fonts(), p => p.EndsWith(".woff2", StringComparison.Ordinal));

        // The language page names Chinese in Chinese: its faces arrive and the page is drawn again with them.
        await g.TapButtonAsync("chooselangne");
        await g.WaitForAsync("document.fonts.check('48px \"Game Han\"', '中文')", "the faces of the language page");
        Assert.True(await DrawsWithBundledAsync(g, "中文"));
        await g.TapButtonAsync(language);
        await g.WaitForAsync($"window.gameState().pendingWrites === 0 && window.gameState().prefs.gamelang === '{code}'", "the stored language");

        // Started again in that language: a Chinese start has its faces before the first frame, others fetch none.
        lock (requests) requests.Clear();
        await g.ReloadAsync();
        Assert.Equal(code == "zh", Fonts().Any(p => p.EndsWith(".woff2", StringComparison.Ordinal)));
        if (code == "zh") Assert.True(await DrawsWithBundledAsync(g, "猫"));
    }

    [Fact]
    public async Task Offline_after_one_visit_Chinese_draws_with_the_bundled_font_without_a_failed_load()
    {
        await using var g = await browser.OpenAsync(390, 844, serviceWorkers: true);
        await g.Context.AddInitScriptAsync(NoSystemHan);
        var failed = new List<string>();
        // Font loads only: offline, the worker's ask for a fresh settings file fails by design (the cached one answers).
        g.Context.RequestFailed += (_, r) => { if (r.Url.Contains("/fonts/", StringComparison.Ordinal)) lock (failed) failed.Add($"{r.Url} {r.Failure}"); };

        // One visit in English: the game is installed for offline play and, the system lacking a Chinese font, every
        // piece of the bundled one is kept with it, though no Chinese was drawn.
        await g.LoadAsync();
        await g.WaitForButtonsStillAsync("the home screen");
        Assert.True(await g.WaitForBundledHanKeptAsync(), "the first visit did not keep the bundled font's pieces for offline play");

        // Offline from here: started again, then turned to Chinese.
        await g.Context.SetOfflineAsync(true);
        await g.ReloadAsync();
        await g.WaitForButtonsStillAsync("the home screen offline");
        await g.TapButtonAsync("chooselangne");
        await g.TapButtonAsync("chinese");
        await g.WaitForAsync("window.gameState().pendingWrites === 0 && window.gameState().prefs.gamelang === 'zh'", "Chinese chosen offline");
        await g.WaitForButtonsStillAsync("the screen in Chinese");
        await g.WaitForAsync("document.fonts.status === 'loaded'", "the faces to settle");

        var texts = (await g.Page.EvaluateAsync<JsonElement>("window.gameLayout()")).GetProperty("texts").EnumerateArray()
            .Select(t => t.GetProperty("text").GetString()!).Where(t => Han().IsMatch(t)).Distinct().ToList();
        Assert.NotEmpty(texts);
        foreach (var text in texts) Assert.True(await DrawsWithBundledAsync(g, text), $"'{text}' is not drawn with the bundled font");
        Assert.Equal(0, await g.Page.EvaluateAsync<int>("[...document.fonts].filter((f) => f.family.includes('Game Han') && f.status === 'error').length"));
        lock (failed) Assert.Empty(failed);
        Assert.Empty(g.Errors);
    }

    /// <summary>Whether the game's font stack draws <paramref name="text"/> with a loaded bundled face.</summary>
    static Task<bool> DrawsWithBundledAsync(GamePage g, string text) => g.Page.EvaluateAsync<bool>("""
        async (text) => {
          const { FONT_STACK } = await import('/js/textset.js');
          const c = document.createElement('canvas');
          c.width = 140; c.height = 64;
          const ctx = c.getContext('2d', { willReadFrequently: true });
          const ink = (font) => { ctx.clearRect(0, 0, 140, 64); ctx.font = font; ctx.fillText(text, 4, 52); return window.realGetImageData.call(ctx, 0, 0, 140, 64).data.join(); };
          return document.fonts.check('48px "Game Han"', text) && ink(`48px ${FONT_STACK}`) !== ink('48px sans-serif');
        }
        """, text);

    [Fact]
    public async Task The_bundled_faces_draw_Chinese_the_fallback_draws_otherwise()
    {
        await using var g = await browser.OpenAsync();
        await g.Page.GotoAsync(g.Url + "settings.json");
        var r = await g.Page.EvaluateAsync<JsonElement>("""
            async () => {
              const { addBundledHan, HAN_FAMILY } = await import('/js/han.js');
              const faces = await addBundledHan('/fonts/');
              const before = document.fonts.check(`48px "${HAN_FAMILY}"`, '猫');
              await document.fonts.load(`48px "${HAN_FAMILY}"`, '猫，');
              const c = document.createElement('canvas');
              c.width = c.height = 64;
              const ctx = c.getContext('2d', { willReadFrequently: true });
              const ink = (font, ch) => { ctx.clearRect(0, 0, 64, 64); ctx.font = font; ctx.fillText(ch, 4, 52); return ctx.getImageData(0, 0, 64, 64).data.join(); };
              return {
                faces: faces.length, before, after: document.fonts.check(`48px "${HAN_FAMILY}"`, '猫'),
                loaded: faces.filter((f) => f.status === 'loaded').length,
                // A system font's glyph or the missing-glyph box: either way not the bundled glyph.
                differs: ink(`48px "${HAN_FAMILY}", monospace`, '猫') !== ink('48px monospace', '猫'),
                latin: document.fonts.check(`48px "${HAN_FAMILY}"`, 'Cat') && faces.every((f) => !/U\+(0|[0-7][0-9a-f])(,|-|$)/i.test(f.unicodeRange)),
              };
            }
            """);
        Assert.True(r.GetProperty("faces").GetInt32() > 1);
        Assert.False(r.GetProperty("before").GetBoolean());
        Assert.True(r.GetProperty("after").GetBoolean());
        Assert.InRange(r.GetProperty("loaded").GetInt32(), 1, 2); // only the faces holding what was asked for
        Assert.True(r.GetProperty("differs").GetBoolean());
        Assert.True(r.GetProperty("latin").GetBoolean());
    }
}
