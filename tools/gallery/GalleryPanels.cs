using System.Text;
using System.Text.Json;
using Microsoft.Playwright;

namespace Gallery;

/// <summary>
/// The gallery's panel shots: each panel opened as a player opens it, by a tap (or the drag that wins level 1) through
/// the page's pointer input on the still page, then shot once its slide-in has settled. Two sittings a language: one
/// with no hint keys (the out-of-keys panels), one with keys (the hint steps and the skip question).
/// </summary>
static class GalleryPanels
{
    // Frames after a tap: a slide-in (a quarter of a second), or the key's blink before the out-of-keys panel (under
    // a second), and the drawing after it have settled.
    const int Settle = 60;

    // What a step does: load a scene, tap a button, win level 1 by its drag, or shoot the screen under a name.
    static (string Kind, string Arg) Load(string scene) => ("load", scene);
    static (string Kind, string Arg) Tap(string name) => ("tap", name);
    static (string Kind, string Arg) Shot(string name) => ("shot", name);
    static readonly (string Kind, string Arg) WinLevelOne = ("win", "");

    static readonly Dictionary<string, string> NextLanguage = new() { ["en"] = "vi", ["vi"] = "zh", ["zh"] = "en" };

    static IEnumerable<(string Kind, string Arg)> WithoutKeys(string lang) =>
    [
        Load("home"), Tap("hienSetting"), Shot("home-settings"),
        Tap("changLanguage"), Shot("home-language"),
        Tap("languageUI_" + NextLanguage.GetValueOrDefault(lang, "en")), Shot("home-language-confirm"),
        Load("LevelNew"), Tap("openSetting"), Shot("list-settings"),
        Load("SELECTmenu"), Tap("OpenSetting"), Shot("menu-settings"),
        Load("SELECTmenu"), Tap("OpenLevelMenu"), Shot("menu-levels"), Tap("ChooseManChoi"), Shot("easy-chooser"),
        // A fresh player has not finished part one: the hard part's card says so.
        Load("SELECTmenu"), Tap("vogame2"), Shot("menu-part-gate"),
        // Level 1 gives its guided first hint; the others ask a key for theirs. Every level has hints, so the
        // no-hint card is never seen.
        Load("level2"), Tap("hint"), Shot("hint-no-keys"),
        Load("level2"), Tap("skip"), Shot("skip-no-keys"),
        // The last level of part one is won as it opens: its card is the part's end.
        Load("level85"), Shot("level85-end"),
    ];

    static readonly (string Kind, string Arg)[] WithKeys =
    [
        // First in its sitting: the hook's load, unlike the game's, leaves a panel's stopped time stopped, and
        // the drag needs it running.
        Load("level1"), WinLevelOne, Shot("win"),
        Load("level1"), Tap("hint"), Shot("hint-one-step"),
        Load("level2"), Tap("hint"), Shot("hint-two-step"), Tap("hintMore"), Shot("hint-two-step-more"),
        Load("level2"), Tap("skip"), Shot("skip-confirm"),
    ];

    public static async Task<List<(string Name, string File)>> Shoot(IBrowser browser, string url, string lang, int width, int height,
        string dir, StringBuilder report)
    {
        Directory.CreateDirectory(dir);
        var shots = new List<(string Name, string File)>();
        await Sitting(browser, url, lang, width, height, dir, report, keys: 0, WithoutKeys(lang), shots);
        await Sitting(browser, url, lang, width, height, dir, report, keys: 5, WithKeys, shots);
        return shots;
    }

    static async Task Sitting(IBrowser browser, string url, string lang, int width, int height, string dir, StringBuilder report,
        int keys, IEnumerable<(string Kind, string Arg)> steps, List<(string Name, string File)> shots)
    {
        var context = await browser.NewContextAsync(new() { ViewportSize = new() { Width = width, Height = height }, DeviceScaleFactor = 1, ServiceWorkers = ServiceWorkerPolicy.Block });
        await context.AddInitScriptAsync($"localStorage.setItem('pref.gamelang', 's:{lang}'); localStorage.setItem('pref.chiakhoa', 'i:{keys}');");
        var page = await context.NewPageAsync();
        var errors = new List<string>();
        page.PageError += (_, e) => errors.Add(e);
        await page.GotoAsync(url + "?still");
        await page.WaitForFunctionAsync("typeof window.gameStep === 'function'", null, new() { Timeout = 60_000, PollingInterval = 50 });
        await page.AddStyleTagAsync(new() { Content = "#motion { display: none !important; }" });
        await page.EvaluateAsync("window.gameStep(2)");
        foreach (var step in steps)
        {
            switch (step.Kind)
            {
                case "load":
                    if (!await page.EvaluateAsync<bool>($"window.gameLoadScene('{step.Arg}')")) report.AppendLine($"panels {lang}: no scene {step.Arg}");
                    await page.EvaluateAsync($"window.gameStep({Settle})");
                    break;
                case "tap":
                    if (await Locate(page, step.Arg) is not { } at) { report.AppendLine($"panels {lang}: no button {step.Arg} in {await Scene(page)}"); break; }
                    await page.Mouse.MoveAsync(at.X, at.Y);
                    await page.Mouse.DownAsync();
                    await page.EvaluateAsync("window.gameStep(2)");
                    await page.Mouse.UpAsync();
                    await page.EvaluateAsync($"window.gameStep({Settle})");
                    break;
                case "win":
                    await Win(page, lang, report);
                    break;
                case "shot":
                    var file = Path.Combine(dir, $"{shots.Count:00}-{step.Arg}.png");
                    await page.EvaluateAsync("window.gameStep(1)");
                    await page.ScreenshotAsync(new() { Path = file, Animations = ScreenshotAnimations.Disabled, Caret = ScreenshotCaret.Hide });
                    shots.Add(($"{shots.Count} {step.Arg}", file));
                    var drawn = await page.EvaluateAsync<JsonElement>("window.gameDrawReport()");
                    foreach (var t in drawn.GetProperty("overflow").EnumerateArray())
                        report.AppendLine($"panels {lang} {step.Arg}: overflows at {t.GetProperty("size").GetDouble():0.#}px: {t.GetProperty("text").GetString()!.Replace('\n', ' ')}");
                    foreach (var t in drawn.GetProperty("tight").EnumerateArray())
                        report.AppendLine($"panels {lang} {step.Arg}: label near its edge: {t.GetProperty("text").GetString()!.Replace('\n', ' ')}");
                    break;
            }
        }
        foreach (var e in errors) report.AppendLine($"panels {lang}: page error {e}");
        await context.CloseAsync();
    }

    // Level 1 is won by dragging the fish to the cat; the finger moves a frame a step, as a player's does.
    static async Task Win(IPage page, string lang, StringBuilder report)
    {
        if (await Locate(page, "fish") is not { } fish || await Locate(page, "cat") is not { } cat) { report.AppendLine($"panels {lang}: no fish or cat"); return; }
        await page.Mouse.MoveAsync(fish.X, fish.Y);
        await page.Mouse.DownAsync();
        await page.EvaluateAsync("window.gameStep(2)");
        for (int i = 1; i <= 20; i++)
        {
            await page.Mouse.MoveAsync(fish.X + (cat.X - fish.X) * i / 20f, fish.Y + (cat.Y - fish.Y) * i / 20f);
            await page.EvaluateAsync("window.gameStep(1)");
        }
        await page.Mouse.UpAsync();
        // The win card comes after the level's own short celebration.
        for (int k = 0; k < 20 && !await page.EvaluateAsync<bool>("window.gameState().active.includes('pannel')"); k++)
            await page.EvaluateAsync("window.gameStep(15)");
        if (!await page.EvaluateAsync<bool>("window.gameState().active.includes('pannel')"))
            report.AppendLine($"panels {lang}: level 1 not won (the fish is at {await Locate(page, "fish")}, the cat at {cat})");
        await page.EvaluateAsync($"window.gameStep({Settle})");
    }

    static async Task<(float X, float Y)?> Locate(IPage page, string name)
    {
        var p = await page.EvaluateAsync<JsonElement>($"window.gameLocate('{name}')");
        return p.ValueKind == JsonValueKind.Object ? (p.GetProperty("x").GetSingle(), p.GetProperty("y").GetSingle()) : null;
    }

    static async Task<string> Scene(IPage page) => await page.EvaluateAsync<string>("window.gameState().scene");
}
