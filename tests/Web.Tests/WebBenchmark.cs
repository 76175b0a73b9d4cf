using System.IO.Compression;
using System.Text.Json;
using Web.Tests.Support;
using Xunit.Abstractions;

namespace Web.Tests;

/// <summary>
/// Figures, not checks: the app's compressed size, the time from navigation to the first drawn frame (also with the
/// CPU slowed four times, as on a modest phone), and the engine-plus-draw cost of a frame on home and on the busiest
/// levels, each printed beside its aim, then one line saying which aims hold. Runs only when asked
/// (tools/web-test.sh bench sets WEB_BENCH=1) and never fails on a number.
/// </summary>
[Collection(BrowserFixture.Collection.Name)]
[Trait("Category", "Benchmark")]
public sealed class WebBenchmark(BrowserFixture browser, ITestOutputHelper output)
{
    const double DownloadAimMb = 2.3, FirstFrameAimMs = 1000, SlowFirstFrameAimMs = 2500, FrameAimMs = 2.0, FirstDrawAimMs = 8.0;
    // Nine fresh visits a figure: on a shared machine single visits spread by a second at 4x, and five left the median flipping.
    const int SlowCpu = 4, Runs = 9;

    // The dearest scenes per frame in the headless runner's bench (sim bench), dearest first.
    static readonly string[] BusiestLevels = ["level45", "level62", "level5"];

    readonly List<(string Aim, bool Holds)> aims = new();

    [SkippableFact]
    public async Task Print_download_size_first_frame_time_and_frame_cost_against_their_aims()
    {
        Skip.IfNot(Environment.GetEnvironmentVariable("WEB_BENCH") == "1", "benchmark: run tools/web-test.sh bench");

        var (fetched, kept) = await FirstVisitFilesAsync();
        var (raw, gzip, brotli) = Sizes(browser.WebRoot, fetched);
        Judge("download", brotli / 1e6, DownloadAimMb, "MB brotli", "F2",
            $"({fetched.Count} files fetched by a first visit and its offline install; {raw / 1e6:F2} MB raw, {gzip / 1e6:F2} MB gzip; " +
            $"the runtime's native part alone {NativeBrotli(browser.WebRoot) / 1e6:F2} MB)");
        Print(kept is { } k
            ? $"Chinese font kept for offline play after the first frame (this system has no Chinese font): {k.Count} files, {Sizes(browser.WebRoot, k).raw / 1e3:F0} KB"
            : "Chinese font kept for offline play: none (this system draws Chinese itself)");

        await FirstFrameAsync("first drawn home frame", 1, FirstFrameAimMs);
        await FirstFrameAsync($"first drawn home frame, CPU {SlowCpu}x slower", SlowCpu, SlowFirstFrameAimMs);

        await using (var g = await browser.OpenAsync())
        {
            await g.LoadAsync();
            var home = await FrameFiguresAsync(g);
            Print($"home: {home.Text}");
            (string Scene, double Ms, string Text) worst = ("", -1, "");
            foreach (var level in BusiestLevels)
            {
                if (!await g.Page.EvaluateAsync<bool>($"window.gameLoadScene('{level}')")) { Print($"{level}: not in the build list"); continue; }
                await g.WaitForAsync($"window.gameState().scene === '{level}'", level);
                var f = await FrameFiguresAsync(g);
                Print($"{level}: {f.Text}");
                if (f.Ms > worst.Ms) worst = (level, f.Ms, f.Text);
            }
            if (worst.Ms >= 0) Judge($"engine + draw a frame on the busiest level ({worst.Scene})", worst.Ms, FrameAimMs, "ms", "F2", "");
        }

        Print("aims: " + string.Join("; ", aims.Select(a => $"{a.Aim} {(a.Holds ? "holds" : "MISSED")}")) +
              $" ({aims.Count(a => a.Holds)} of {aims.Count} hold)");
    }

    /// <summary>Median over fresh visits of navigation to the first drawn frame, the CPU slowed by <paramref name="slow"/>.</summary>
    async Task FirstFrameAsync(string what, int slow, double aim)
    {
        var runs = new List<(double First, double Runtime, double Called, double Started, string Costs)>();
        for (int i = 0; i < Runs; i++)
        {
            await using var g = await browser.OpenAsync();
            if (slow > 1)
            {
                // Chromium's own throttling: the page's scripts and the WebAssembly run that many times slower.
                var cdp = await g.Context.NewCDPSessionAsync(g.Page);
                await cdp.SendAsync("Emulation.setCPUThrottlingRate", new Dictionary<string, object> { ["rate"] = slow });
            }
            await g.Page.GotoAsync(g.Url);
            await g.WaitForAsync("window.gameStats && window.gameStats().firstFrameMs", "the first frame", 120_000);
            var st = await g.Page.EvaluateAsync<JsonElement>("window.gameStats()");
            runs.Add((st.GetProperty("firstFrameMs").GetDouble(), st.GetProperty("runtimeReadyMs").GetDouble(),
                st.GetProperty("startCalledMs").GetDouble(), st.GetProperty("gameStartedMs").GetDouble(), st.GetProperty("startCosts").GetString() ?? ""));
        }
        runs.Sort();
        var m = runs[runs.Count / 2];
        Judge(what, m.First, aim, "ms median", "F0",
            $"(runs {string.Join(", ", runs.Select(r => r.First.ToString("F0")))}; in the median run the runtime was up at {m.Runtime:F0} ms, the start was called at {m.Called:F0} ms " +
            $"and done at {m.Started:F0} ms: {m.Costs})");
    }

    [SkippableFact]
    public async Task Print_the_first_drawing_cost_of_new_screens()
    {
        Skip.IfNot(Environment.GetEnvironmentVariable("WEB_BENCH") == "1", "benchmark: run tools/web-test.sh bench");
        await using var g = await browser.OpenAsync(390, 844, 3f);
        await g.LoadAsync();
        int count = await g.Page.EvaluateAsync<int>("window.gameOpenScene(-1)");
        var costs = new List<(double Ms, string Scene)>();
        // Every third scene of the build list: menus, lists and levels of each part.
        for (int i = 0; i < count; i += 3)
        {
            await g.Page.EvaluateAsync($"window.gameOpenScene({i})");
            await g.WaitForAsync($"window.gameState().index === {i}", $"scene {i}");
            int frame = (await g.StateAsync()).GetProperty("frame").GetInt32();
            await g.WaitForAsync($"window.gameState().frame > {frame + 3}", "frames of the scene");
            var ms = await g.Page.EvaluateAsync<double>("window.gameColdDrawMs()");
            costs.Add((ms, (await g.StateAsync()).GetProperty("scene").GetString()!));
        }
        var sorted = costs.OrderBy(c => c.Ms).ToList();
        Judge("first drawing of a new screen (390 × 844 at 3×, layouts and picture rasters cold)", sorted[sorted.Count / 2].Ms, FirstDrawAimMs, "ms median", "F2",
            $"(over {sorted.Count} scenes; dearest {string.Join(", ", sorted.TakeLast(3).Select(c => $"{c.Scene} {c.Ms:F1} ms"))})");
    }

    /// <summary>
    /// Medians over the last 240 frames of this scene. The figure judged is the larger of the frames' own median and
    /// the engine's median plus a full drawing's: a frame whose picture did not change is not drawn, so the frames'
    /// own median alone would flatter a still scene.
    /// </summary>
    static async Task<(double Ms, string Text)> FrameFiguresAsync(GamePage g)
    {
        int start = await g.Page.EvaluateAsync<int>("window.gameStats().frames");
        await g.WaitForAsync($"window.gameStats().frames >= {start + 240}", "240 frames", 60_000);
        var s = await g.Page.EvaluateAsync<JsonElement>("window.gameStats()");
        var redraw = await g.Page.EvaluateAsync<JsonElement>("window.gameRedrawMs(60)");
        static double N(JsonElement e) => e.ValueKind == JsonValueKind.Number ? e.GetDouble() : 0;
        static string Ms(JsonElement e) => e.ValueKind == JsonValueKind.Number ? e.GetDouble().ToString("F2") : "-";
        double engine = N(s.GetProperty("medianEngineMs")), full = engine + N(redraw);
        return (Math.Max(full, N(s.GetProperty("medianFrameMs"))), $"engine {Ms(s.GetProperty("medianEngineMs"))} ms + full drawing {Ms(redraw)} ms = {full:F2} ms a frame " +
                      $"(frames as run: median {Ms(s.GetProperty("medianFrameMs"))} ms, {s.GetProperty("drawn").GetInt32()} of {s.GetProperty("frames").GetInt32()} drawn)");
    }

    /// <summary>Prints a figure beside its aim (at most <paramref name="aim"/>) and remembers whether it holds.</summary>
    void Judge(string what, double value, double aim, string unit, string format, string detail)
    {
        bool holds = value <= aim;
        string verdict = holds ? "holds" : $"missed by {(value - aim).ToString(format)} {unit.Split(' ')[0]}";
        Print($"{what}: {value.ToString(format)} {unit}, aim <= {aim.ToString(format)}: {verdict} {detail}".TrimEnd());
        aims.Add(($"{what} <= {aim.ToString(format)} {unit.Split(' ')[0]}", holds));
    }

    static long NativeBrotli(string root)
    {
        var f = Path.Combine(root, "_framework", "dotnet.native.wasm");
        return File.Exists(f + ".br") ? new FileInfo(f + ".br").Length : 0;
    }

    /// <summary>
    /// The published files a first visit fetches: the page's own requests and the service worker's install (which
    /// caches everything offline play needs), until the worker is ready; files no one fetches (licence texts) are not
    /// counted. Apart, the bundled Chinese font's pieces, which a page on a system without a Chinese font has the
    /// worker keep in the background after its first frame: null where the page draws Chinese itself.
    /// </summary>
    async Task<(HashSet<string> Fetched, HashSet<string>? Kept)> FirstVisitFilesAsync()
    {
        await using var g = await browser.OpenAsync(serviceWorkers: true);
        var paths = new HashSet<string>(StringComparer.Ordinal);
        var root = new Uri(g.Url);
        g.Context.Request += (_, r) =>
        {
            var u = new Uri(r.Url);
            if (u.Host == root.Host && u.Port == root.Port) lock (paths) paths.Add(Uri.UnescapeDataString(u.AbsolutePath.TrimStart('/')) is { Length: > 0 } p ? p : "index.html");
        };
        await g.LoadAsync();
        await g.Page.EvaluateAsync("navigator.serviceWorker.ready.then(() => true)");
        // The page's own check of the system's Chinese; where it finds none, the pieces are waited for.
        bool keeps = !await g.Page.EvaluateAsync<bool>("import('/js/han.js').then((m) => m.systemDrawsHan())");
        if (keeps) await g.WaitForBundledHanKeptAsync();
        static bool Piece(string p) => p.StartsWith("fonts/han-", StringComparison.Ordinal) && p.EndsWith(".woff2", StringComparison.Ordinal);
        lock (paths)
        {
            var published = paths.Where(p => File.Exists(Path.Combine(browser.WebRoot, p))).ToList();
            return (new HashSet<string>(published.Where(p => !Piece(p)), StringComparer.Ordinal),
                    keeps ? new HashSet<string>(published.Where(Piece), StringComparer.Ordinal) : null);
        }
    }

    /// <summary>The listed files' sizes raw and compressed (the published .br and .gz where there are).</summary>
    static (long raw, long gzip, long brotli) Sizes(string root, IEnumerable<string> files)
    {
        long raw = 0, gz = 0, br = 0;
        foreach (var rel in files)
        {
            var f = Path.Combine(root, rel);
            var bytes = File.ReadAllBytes(f);
            raw += bytes.Length;
            gz += File.Exists(f + ".gz") ? new FileInfo(f + ".gz").Length : Compressed(bytes, s => new GZipStream(s, CompressionLevel.SmallestSize, leaveOpen: true));
            br += File.Exists(f + ".br") ? new FileInfo(f + ".br").Length : Compressed(bytes, s => new BrotliStream(s, CompressionLevel.SmallestSize, leaveOpen: true));
        }
        return (raw, gz, br);
    }

    static long Compressed(byte[] bytes, Func<Stream, Stream> wrap)
    {
        using var ms = new MemoryStream();
        using (var z = wrap(ms)) z.Write(bytes);
        return ms.Length;
    }

    void Print(string line)
    {
        output.WriteLine(line);
        Console.WriteLine("bench: " + line);
    }
}
