// Everything here runs only in the browser; this also tells the platform analyser so.
[assembly: System.Runtime.Versioning.SupportedOSPlatform("browser")]

namespace Web;

/// <summary>The page starts the game through its exports (wwwroot/js/main.js) and never runs Main: it only has to exist.</summary>
static class Program
{
    static void Main() { }
}
