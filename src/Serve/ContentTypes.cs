/*
 * Maps a file's extension to the Content-Type that StaticHost sends with it.
 */
namespace Serve;

/// <summary>The content types a WebAssembly app's files need; anything else goes as bytes.</summary>
static class ContentTypes
{
    /// <summary>
    /// Keys keep the dot that Path.GetExtension returns, and .PNG matches .png.
    /// </summary>
    static readonly Dictionary<string, string> ByExtension = new(StringComparer.OrdinalIgnoreCase)
    {
        [".html"] = "text/html; charset=utf-8", [".js"] = "text/javascript", [".mjs"] = "text/javascript",
        [".json"] = "application/json", [".wasm"] = "application/wasm", [".css"] = "text/css",
        [".png"] = "image/png", [".svg"] = "image/svg+xml", [".webmanifest"] = "application/manifest+json",
        [".ico"] = "image/x-icon", [".txt"] = "text/plain; charset=utf-8",
    };

    /// <summary>
    /// StaticHost asks with the name before it adds .br or .gz, so a compressed app.wasm still goes
    /// out as application/wasm.
    /// </summary>
    public static string Of(string path) => ByExtension.GetValueOrDefault(Path.GetExtension(path), "application/octet-stream");
}
