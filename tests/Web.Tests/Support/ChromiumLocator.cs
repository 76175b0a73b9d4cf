using System.Runtime.InteropServices;

namespace Web.Tests.Support;

/// <summary>
/// The system's Chromium: CHROMIUM_PATH when set, else chromium (or chromium-browser) on PATH, else /usr/bin/chromium.
/// Playwright's own browser download is never used.
/// </summary>
static class ChromiumLocator
{
    public static string Find()
    {
        var set = Environment.GetEnvironmentVariable("CHROMIUM_PATH");
        if (!string.IsNullOrEmpty(set)) return File.Exists(set) ? set : throw Missing($"CHROMIUM_PATH={set} does not exist");
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
            foreach (var name in new[] { "chromium", "chromium-browser" })
            {
                var p = Path.Combine(dir, name);
                if (File.Exists(p)) return p;
            }
        return File.Exists("/usr/bin/chromium") ? "/usr/bin/chromium" : throw Missing("no chromium on PATH or at /usr/bin/chromium");
    }

    static InvalidOperationException Missing(string why)
        => new($"{why}. Install Chromium (Debian/Ubuntu: apt-get install chromium) or set CHROMIUM_PATH; tools/web-test.sh installs it where apt-get is available.");

    /// <summary>The flags this machine needs; --no-sandbox only as root, where Chromium will not start without it.</summary>
    public static string[] Args()
    {
        var args = new List<string> { "--headless", "--disable-gpu", "--disable-background-networking", "--disable-component-update", "--disable-sync", "--no-first-run" };
        if (IsRoot()) args.Add("--no-sandbox");
        return args.ToArray();
    }

    static bool IsRoot() => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? geteuid() == 0 : false;

    [DllImport("libc")]
    static extern uint geteuid();
}
