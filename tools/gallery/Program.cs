using System.Text;
using System.Text.Json;
using Microsoft.Playwright;
using Web.Tests.Support;

// Usage: Gallery WWWROOT OUTDIR [lang ...] [--only FIRST-LAST] [--aspect phone|9x16|desktop|all] [--panels]
//        Gallery --compare DIR_A DIR_B
// Opens every scene of the build list in each language at phone size (or the windows --aspect names), saves one
// PNG a scene, joins them into contact sheets (sheet-LANG-NN.png at phone size, sheet-ASPECT-LANG-NN.png at the
// others) and writes report.txt: texts that overflow their box and pictures the set lacks.
// The page runs still (?still, see main.js): each scene is stepped a fixed number of frames and drawn once, so two
// runs of one build give the same pixels and --compare can tell two builds apart.
// --panels shoots the panels instead (sheet-panels-LANG-NN.png, scenes/panels/LANG/): each opened as a player opens
// it, by tapping its button through the page's pointer input (see GalleryPanels).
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
// The windows a scene is shot in: a phone (390 × 844, about 9 : 19.5; the default), a 9 : 16 phone whose screen
// is the game's own, and a desktop window (16 : 10). Sheets show each shot at Thumb of its width.
var windows = new Dictionary<string, (int Width, int Height, int Columns, int Rows, double Thumb)>
{
    ["phone"] = (390, 844, 6, 3, 1),
    ["9x16"] = (360, 640, 6, 3, 1),
    ["desktop"] = (1280, 800, 4, 5, 0.5),
};
var aspects = new List<string> { "phone" };
int aspectAt = Array.IndexOf(args, "--aspect");
if (aspectAt >= 0 && aspectAt + 1 < args.Length)
{
    string a = args[aspectAt + 1];
    if (a != "all" && !windows.ContainsKey(a)) { Console.Error.WriteLine($"--aspect: one of {string.Join(", ", windows.Keys)} or all"); return 2; }
    aspects = a == "all" ? [.. windows.Keys] : [a];
}
// Frames a scene runs before its shot: its opening moves have settled (half a second of game time).
const int FramesShown = 30;
Directory.CreateDirectory(outDir);
bool panels = args.Contains("--panels");

using var server = new StaticFileServer(root);
using var playwright = await Playwright.CreateAsync();
await using var browser = await playwright.Chromium.LaunchAsync(new() { ExecutablePath = ChromiumLocator.Find(), Headless = true, Args = ChromiumLocator.Args() });
var report = new StringBuilder();

if (panels)
{
    foreach (var lang in langs)
    {
        var (Width, Height, _, _, _) = windows["phone"];
        var shots = await Gallery.GalleryPanels.Shoot(browser, server.Url, lang, Width, Height, Path.Combine(outDir, "scenes", "panels", lang), report);
        await Sheets("panels-" + lang, windows["phone"], shots);
        Console.WriteLine($"gallery: panels-{lang}: {shots.Count} panels");
    }
    aspects.Clear();
}

foreach (var aspect in aspects)
foreach (var lang in langs)
{
    var (Width, Height, _, _, _) = windows[aspect];
    // The phone's files keep their plain names; the other windows' are named for their aspect.
    string tag = aspect == "phone" ? lang : aspect + "-" + lang, sceneDir = aspect == "phone" ? lang : Path.Combine(aspect, lang);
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
            report.AppendLine($"{tag} {i}: the engine drew nothing");
        string name = await page.EvaluateAsync<string>("window.gameState().scene");
        var file = Path.Combine(outDir, "scenes", sceneDir, $"{i:000}-{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        await page.ScreenshotAsync(new() { Path = file, Animations = ScreenshotAnimations.Disabled, Caret = ScreenshotCaret.Hide });
        shots.Add(($"{i} {name}", file));
        var drawn = await page.EvaluateAsync<JsonElement>("window.gameDrawReport()");
        foreach (var t in drawn.GetProperty("overflow").EnumerateArray())
            report.AppendLine($"{tag} {i} {name}: overflows {t.GetProperty("w").GetDouble():0}x{t.GetProperty("h").GetDouble():0} at {t.GetProperty("size").GetDouble():0.#}px (needs {t.GetProperty("width").GetDouble():0}x{t.GetProperty("height").GetDouble():0}): {t.GetProperty("text").GetString()!.Replace('\n', ' ')}");
        foreach (var m in drawn.GetProperty("missingPictures").EnumerateArray())
            report.AppendLine($"{tag} {i} {name}: no picture for {m.GetString()}");
    }
    foreach (var e in errors) report.AppendLine($"{tag}: page error {e}");
    await context.CloseAsync();
    await Sheets(tag, windows[aspect], shots);
    Console.WriteLine($"gallery: {tag}: {shots.Count} scenes");
}
File.WriteAllText(Path.Combine(outDir, "report.txt"), report.ToString());
Console.WriteLine($"gallery: sheets and report.txt in {outDir}");
return 0;

async Task Wait(IPage page, string condition)
    => await page.WaitForFunctionAsync(condition, null, new() { Timeout = 60_000, PollingInterval = 50 });

// Sheets are laid out by the browser itself: a grid of the shots with their names, screenshotted whole.
async Task Sheets(string tag, (int Width, int Height, int Columns, int Rows, double Thumb) at, List<(string Name, string File)> shots)
{
    int per = at.Columns * at.Rows, w = (int)(at.Width * at.Thumb), h = (int)(at.Height * at.Thumb);
    var context = await browser.NewContextAsync(new() { ViewportSize = new() { Width = at.Columns * (w + 8), Height = 100 } });
    var page = await context.NewPageAsync();
    for (int s = 0; s * per < shots.Count; s++)
    {
        var html = new StringBuilder("<html><body style='margin:0;background:#444;font:14px sans-serif;color:#fff'><div style='display:grid;grid-template-columns:repeat(" + at.Columns + "," + (w + 8) + "px)'>");
        foreach (var (name, file) in shots.Skip(s * per).Take(per))
            html.Append($"<div style='padding:4px'><div>{System.Net.WebUtility.HtmlEncode(name)}</div><img width={w} height={h} src='data:image/png;base64,{Convert.ToBase64String(File.ReadAllBytes(file))}'></div>");
        html.Append("</div></body></html>");
        await page.SetContentAsync(html.ToString());
        await page.ScreenshotAsync(new() { Path = Path.Combine(outDir, $"sheet-{tag}-{s + 1:00}.png"), FullPage = true });
    }
    await context.CloseAsync();
}
