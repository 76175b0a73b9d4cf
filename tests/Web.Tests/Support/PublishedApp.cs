using System.Diagnostics;

namespace Web.Tests.Support;

/// <summary>
/// The browser host published as a player downloads it, by the same script as the play command
/// (tools/publish-web.sh), so the tests run the build that is played. Published once per test run into a fresh
/// temporary folder; WEB_TEST_PUBLISHED names an already published wwwroot to reuse instead (quick iterations).
/// </summary>
static class PublishedApp
{
    /// <summary>The published wwwroot, and the temporary folder to delete afterwards (null when reused).</summary>
    public static (string WebRoot, string? Scratch) Publish()
    {
        var reuse = Environment.GetEnvironmentVariable("WEB_TEST_PUBLISHED");
        if (!string.IsNullOrEmpty(reuse))
        {
            if (!File.Exists(Path.Combine(reuse, "index.html"))) throw new InvalidOperationException($"WEB_TEST_PUBLISHED={reuse} holds no index.html");
            return (reuse, null);
        }
        var output = Path.Combine(Path.GetTempPath(), "web-tests-" + Guid.NewGuid().ToString("N")[..8]);
        var psi = new ProcessStartInfo("bash")
        {
            WorkingDirectory = RepoPaths.Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        psi.ArgumentList.Add("tools/publish-web.sh");
        psi.ArgumentList.Add(output);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(10))) { p.Kill(true); throw new TimeoutException("tools/publish-web.sh took over 10 minutes"); }
        if (p.ExitCode != 0) throw new InvalidOperationException($"tools/publish-web.sh failed ({p.ExitCode}):\n{stdout.Result}\n{stderr.Result}");
        return (Path.Combine(output, "app", "wwwroot"), output);
    }
}
