using System.Text;
using System.Text.Json;
using Microsoft.Playwright;
using Web.Tests.Support;

// Usage: Gallery WWWROOT OUTDIR [lang ...] [--only FIRST-LAST]
//        Gallery --compare DIR_A DIR_B
// Opens every scene of the build list in each language at phone size, saves one PNG a scene, joins them into
// contact sheets (sheet-LANG-NN.png) and writes report.txt: texts that overflow their box and pictures the set lacks.
// The page runs still (?still, see main.js): each scene is stepped a fixed number of frames and drawn once, so two
// runs of one build give the same pixels and --compare can tell two builds apart.
if (args.Length == 3 && args[0] == "--compare") return Gallery.GalleryCompare.Run(args[1], args[2]);
if (args.Length < 2) { Console.Error.WriteLine("usage: Gallery WWWROOT OUTDIR [en vi zh] [--only FIRST-LAST] | Gallery --compare DIR_A DIR_B"); return 2; }
string root = args[0], outDir = Path.GetFullPath(args[1]);
var langs = args.Skip(2).TakeWhile(a => !a.StartsWith("--")).ToList();
if (langs.Count == 0) langs = ["en", "vi", "zh"];
int first = 0, last = int.MaxValue - 1;
int only = Array.IndexOf(args, "--only");
if (only >= 0 && only + 1 < args.Length)
{
    var r = args[only + 1].Split('-');
    first = int.Parse(r[0]);
    last = r.Length > 1 ? int.Parse(r[1]) : first;
}
const int Width = 390, Height = 844, Columns = 6, Rows = 3;
// Frames a scene runs before its shot: its opening moves have settled (half a second of game time).
const int FramesShown = 30;
Directory.CreateDirectory(outDir);

using var server = new StaticFileServer(root);
using var playwright = await Playwright.CreateAsync();
await using var browser = await playwright.Chromium.LaunchAsync(new() { ExecutablePath = ChromiumLocator.Find(), Headless = true, Args = ChromiumLocator.Args() });
var report = new StringBuilder();

foreach (var lang in langs)
{
    var context = await browser.NewContextAsync(new() { ViewportSize = new() { Width = Width, Height = Height }, DeviceScaleFactor = 1, ServiceWorkers = ServiceWorkerPolicy.Block });
    // The language is a stored preference, read when the game starts.
    await context.AddInitScriptAsync($"localStorage.setItem('pref.gamelang', 's:{lang}');");
    var page = await context.NewPageAsync();
    var errors = new List<string>();
    page.PageError += (_, e) => errors.Add(e);
    await page.GotoAsync(server.Url + "?still");
    await Wait(page, "typeof window.gameStep === 'function'");
    // The page's motion-permission chip sits over the HUD in a headless browser; the sheets show the game.
    await page.AddStyleTagAsync(new() { Content = "#motion { display: none !important; }" });
    int count = await page.EvaluateAsync<int>("window.gameOpenScene(-1)");
    var shots = new List<(string Name, string File)>();
    for (int i = Math.Max(0, first); i < Math.Min(count, last + 1); i++)
    {
        await page.EvaluateAsync($"window.gameOpenScene({i})");
        if (!await page.EvaluateAsync<bool>($"window.gameStep({FramesShown})"))
            report.AppendLine($"{lang} {i}: the engine drew nothing");
        string name = await page.EvaluateAsync<string>("window.gameState().scene");
        var file = Path.Combine(outDir, "scenes", lang, $"{i:000}-{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        await page.ScreenshotAsync(new() { Path = file, Animations = ScreenshotAnimations.Disabled, Caret = ScreenshotCaret.Hide });
        shots.Add(($"{i} {name}", file));
        var drawn = await page.EvaluateAsync<JsonElement>("window.gameDrawReport()");
        foreach (var t in drawn.GetProperty("overflow").EnumerateArray())
            report.AppendLine($"{lang} {i} {name}: overflows {t.GetProperty("w").GetDouble():0}x{t.GetProperty("h").GetDouble():0} at {t.GetProperty("size").GetDouble():0.#}px (needs {t.GetProperty("width").GetDouble():0}x{t.GetProperty("height").GetDouble():0}): {t.GetProperty("text").GetString()!.Replace('\n', ' ')}");
        foreach (var m in drawn.GetProperty("missingPictures").EnumerateArray())
            report.AppendLine($"{lang} {i} {name}: no picture for {m.GetString()}");
    }
    foreach (var e in errors) report.AppendLine($"{lang}: page error {e}");
    await context.CloseAsync();
    await Sheets(lang, shots);
    Console.WriteLine($"gallery: {lang}: {shots.Count} scenes");
}
File.WriteAllText(Path.Combine(outDir, "report.txt"), report.ToString());
Console.WriteLine($"gallery: sheets and report.txt in {outDir}");
return 0;

async Task Wait(IPage page, string condition)
    => await page.WaitForFunctionAsync(condition, null, new() { Timeout = 60_000, PollingInterval = 50 });

// Sheets are laid out by the browser itself: a grid of the shots with their names, screenshotted whole.
async Task Sheets(string lang, List<(string Name, string File)> shots)
{
    int per = Columns * Rows;
    var context = await browser.NewContextAsync(new() { ViewportSize = new() { Width = Columns * (Width + 8), Height = 100 } });
    var page = await context.NewPageAsync();
    for (int s = 0; s * per < shots.Count; s++)
    {
        var html = new StringBuilder("<html><body style='margin:0;background:#444;font:14px sans-serif;color:#fff'><div style='display:grid;grid-template-columns:repeat(" + Columns + "," + (Width + 8) + "px)'>");
        foreach (var (name, file) in shots.Skip(s * per).Take(per))
            html.Append($"<div style='padding:4px'><div>{System.Net.WebUtility.HtmlEncode(name)}</div><img width={Width} height={Height} src='data:image/png;base64,{Convert.ToBase64String(File.ReadAllBytes(file))}'></div>");
        html.Append("</div></body></html>");
        await page.SetContentAsync(html.ToString());
        await page.ScreenshotAsync(new() { Path = Path.Combine(outDir, $"sheet-{lang}-{s + 1:00}.png"), FullPage = true });
    }
    await context.CloseAsync();
}
