using System.Diagnostics;

namespace Web.Tests.Support;

/// <summary>
/// The browser host published in Release, as a player downloads it. Published once per test run into a fresh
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
        // Its own artifacts folder, so publishing never clashes with a build running beside it.
        var artifacts = Path.Combine(output, "artifacts");
        var psi = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = RepoPaths.Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "publish", "src/Web", "-c", "Release", "-o", Path.Combine(output, "app"), "--artifacts-path", artifacts, "-nologo" })
            psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(10))) { p.Kill(true); throw new TimeoutException("dotnet publish src/Web took over 10 minutes"); }
        if (p.ExitCode != 0) throw new InvalidOperationException($"dotnet publish src/Web failed ({p.ExitCode}):\n{stdout.Result}\n{stderr.Result}");
        return (Path.Combine(output, "app", "wwwroot"), output);
    }
}
