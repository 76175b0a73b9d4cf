using System.IO.Compression;
using System.Text.Json;
using Web.Tests.Support;
using Xunit.Abstractions;

namespace Web.Tests;

/// <summary>
/// Figures, not checks: the median engine-plus-draw time of a frame in Chromium, the time from navigation to the
/// first drawn frame, and the app's compressed size. Runs only when asked (tools/web-test.sh bench sets
/// WEB_BENCH=1) and never fails on a number.
/// </summary>
[Collection(BrowserFixture.Collection.Name)]
[Trait("Category", "Benchmark")]
public sealed class WebBenchmark(BrowserFixture browser, ITestOutputHelper output)
{
    [SkippableFact]
    public async Task Print_frame_cost_first_frame_time_and_download_size()
    {
        Skip.IfNot(Environment.GetEnvironmentVariable("WEB_BENCH") == "1", "benchmark: run tools/web-test.sh bench");

        var (raw, gzip, brotli) = Sizes(browser.WebRoot);
        Print($"download: {raw / 1e6:F2} MB raw, {gzip / 1e6:F2} MB gzip, {brotli / 1e6:F2} MB brotli (aim < 3 MB)");

        var runs = new List<(double First, double Runtime, double Started)>();
        for (int i = 0; i < 5; i++)
        {
            await using var g = await browser.OpenAsync();
            await g.Page.GotoAsync(g.Url);
            await g.WaitForAsync("window.gameStats && window.gameStats().firstFrameMs", "the first frame");
            var st = await g.Page.EvaluateAsync<JsonElement>("window.gameStats()");
            runs.Add((st.GetProperty("firstFrameMs").GetDouble(), st.GetProperty("runtimeReadyMs").GetDouble(), st.GetProperty("gameStartedMs").GetDouble()));
        }
        runs.Sort();
        var m = runs[runs.Count / 2];
        Print($"navigation to first drawn frame: median {m.First:F0} ms of {string.Join(", ", runs.Select(r => r.First.ToString("F0")))} (aim < 1500 ms); " +
              $"in that run the runtime was up at {m.Runtime:F0} ms and the game started (build list, first scene) at {m.Started:F0} ms");

        await using (var g = await browser.OpenAsync())
        {
            await g.LoadAsync();
            Print($"home: {await FrameFiguresAsync(g)} (aim < 2 ms)");
            var play = GamePage.Button(await g.StateAsync(), "Play");
            if (play != null)
            {
                await g.TapAsync(play.Value);
                await g.WaitForAsync("window.gameState().scene !== 'home'", "the scene after Play");
                var scene = (await g.StateAsync()).GetProperty("scene").GetString();
                Print($"{scene}: {await FrameFiguresAsync(g)}");
            }
        }
    }

    /// <summary>Medians over the last 240 frames of this scene: engine plus draw, the engine alone, and a drawing.</summary>
    static async Task<string> FrameFiguresAsync(GamePage g)
    {
        int start = await g.Page.EvaluateAsync<int>("window.gameStats().frames");
        await g.WaitForAsync($"window.gameStats().frames >= {start + 240}", "240 frames", 60_000);
        var s = await g.Page.EvaluateAsync<JsonElement>("window.gameStats()");
        var redraw = await g.Page.EvaluateAsync<JsonElement>("window.gameRedrawMs(60)");
        static string Ms(JsonElement e) => e.ValueKind == JsonValueKind.Number ? e.GetDouble().ToString("F2") : "-";
        return $"median engine + draw {Ms(s.GetProperty("medianFrameMs"))} ms a frame (engine alone {Ms(s.GetProperty("medianEngineMs"))} ms; " +
               $"a drawing {Ms(s.GetProperty("medianDrawMs"))} ms; {s.GetProperty("drawn").GetInt32()} of {s.GetProperty("frames").GetInt32()} frames drawn: a still picture is not redrawn; " +
               $"the picture redrawn 60 times: median {Ms(redraw)} ms)";
    }

    /// <summary>Every file a first visit downloads (the service worker fetches them all), raw and compressed.</summary>
    static (long raw, long gzip, long brotli) Sizes(string root)
    {
        long raw = 0, gz = 0, br = 0;
        foreach (var f in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            if (f.EndsWith(".br", StringComparison.Ordinal) || f.EndsWith(".gz", StringComparison.Ordinal)) continue;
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
