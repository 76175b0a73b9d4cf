using System.Diagnostics;
using Microsoft.Playwright;

namespace Web.Tests.Support;

/// <summary>
/// A Chromium process of the test's own on a given profile folder, driven over its debugging port, that the test can
/// kill outright (SIGKILL to the whole process tree, as a phone's system ends a browser), then start again on the
/// same profile to see what reached the disk.
/// </summary>
public sealed class KillableBrowser : IAsyncDisposable
{
    readonly Process process;
    readonly IBrowser browser;

    KillableBrowser(Process process, IBrowser browser, GamePage page)
    {
        this.process = process;
        this.browser = browser;
        Page = page;
    }

    public GamePage Page { get; }

    public static async Task<KillableBrowser> StartAsync(IPlaywright playwright, string profile, string url, int width, int height)
    {
        // A port file left by a killed run would name a dead port.
        var portFile = Path.Combine(profile, "DevToolsActivePort");
        File.Delete(portFile);
        var psi = new ProcessStartInfo(ChromiumLocator.Find()) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in ChromiumLocator.Args()) psi.ArgumentList.Add(a);
        foreach (var a in new[] { $"--user-data-dir={profile}", "--remote-debugging-port=0", $"--window-size={width},{height}", "about:blank" })
            psi.ArgumentList.Add(a);
        var process = Process.Start(psi)!;
        // Drained so a chatty browser never blocks on a full pipe.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            var port = await PortAsync(portFile, process);
            var browser = await playwright.Chromium.ConnectOverCDPAsync($"http://127.0.0.1:{port}");
            var context = browser.Contexts[0];
            var page = context.Pages.Count > 0 ? context.Pages[0] : await context.NewPageAsync();
            return new KillableBrowser(process, browser, new GamePage(context, page, url));
        }
        catch
        {
            Kill(process);
            throw;
        }
    }

    /// <summary>The browser writes its debugging port into the profile once it listens; waits for that, not for a time.</summary>
    static async Task<int> PortAsync(string portFile, Process process)
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < TimeSpan.FromSeconds(60))
        {
            if (process.HasExited) throw new InvalidOperationException($"Chromium exited ({process.ExitCode}) before it listened.");
            try
            {
                var first = File.Exists(portFile) ? (await File.ReadAllLinesAsync(portFile)).FirstOrDefault() : null;
                if (int.TryParse(first, out var port) && port > 0) return port;
            }
            catch (IOException) { /* being written: read again */ }
            await Task.Delay(50);
        }
        throw new TimeoutException("Chromium did not write its debugging port within 60 s.");
    }

    /// <summary>Kills the browser and every process it started, at once, with no chance to write anything more.</summary>
    public void Kill() => Kill(process);

    static void Kill(Process p)
    {
        try { p.Kill(entireProcessTree: true); } catch (InvalidOperationException) { /* already gone */ }
        p.WaitForExit();
    }

    public async ValueTask DisposeAsync()
    {
        Kill();
        try { await browser.CloseAsync(); } catch (PlaywrightException) { /* the connection died with the process */ }
        process.Dispose();
    }
}
