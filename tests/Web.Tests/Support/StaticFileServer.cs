/*
 * Serves one directory to a browser over loopback HTTP. The constructor picks a port, starts the
 * listener and launches Serve, which accepts requests one after another and hands each to Handle
 * on a pool thread, so a slow response does not delay the next accept. Handlers run at the same
 * time and share the root path and the type table, neither of which changes after construction.
 * Dispose stops the listener, and that is what ends the accept loop.
 */
using System.Net;
using System.Net.Sockets;

namespace Web.Tests.Support;

/// <summary>
/// A tiny static file server on a free localhost port: GET and HEAD only, files under one root only (a path that
/// leaves the root is refused), with the content types a WebAssembly app needs.
/// </summary>
sealed class StaticFileServer : IDisposable
{
    static readonly Dictionary<string, string> Types = new(StringComparer.OrdinalIgnoreCase)
    {
        [".html"] = "text/html; charset=utf-8", [".js"] = "text/javascript", [".mjs"] = "text/javascript",
        [".json"] = "application/json", [".wasm"] = "application/wasm", [".css"] = "text/css",
        [".png"] = "image/png", [".svg"] = "image/svg+xml", [".webmanifest"] = "application/manifest+json",
        [".ico"] = "image/x-icon", [".woff2"] = "font/woff2", [".dat"] = "application/octet-stream", [".blat"] = "application/octet-stream",
    };

    /// <summary>
    /// Absolute, and expected without a trailing separator: Handle appends one itself before its
    /// prefix test.
    /// </summary>
    readonly string root;
    readonly HttpListener listener = new();
    readonly Task loop;

    public StaticFileServer(string root)
    {
        this.root = Path.GetFullPath(root);
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        loop = Task.Run(Serve);
    }

    public int Port { get; }
    public string Url => $"http://127.0.0.1:{Port}/";

    /// <summary>
    /// Binding to port 0 lets the system assign an unused port. The probe is stopped before
    /// returning so that the HttpListener can bind the same number.
    /// </summary>
    static int FreePort()
    {
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        int port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext ctx;
            // Stopping the listener makes a pending accept throw; both catches turn that into a
            // normal end of the loop.
            try { ctx = await listener.GetContextAsync(); }
            catch (Exception) when (!listener.IsListening) { return; }
            catch (HttpListenerException) { return; }
            _ = Task.Run(() => Handle(ctx));
        }
    }

    void Handle(HttpListenerContext ctx)
    {
        var res = ctx.Response;
        try
        {
            var method = ctx.Request.HttpMethod;
            if (method != "GET" && method != "HEAD") { res.StatusCode = 405; return; }
            var rel = Uri.UnescapeDataString(ctx.Request.Url!.AbsolutePath).TrimStart('/');
            if (rel.Length == 0 || rel.EndsWith('/')) rel += "index.html";
            var full = Path.GetFullPath(Path.Combine(root, rel));
            // GetFullPath has already resolved any "..", and the added separator ends the match at
            // a directory boundary: with root /a/www, "../www2/x" becomes /a/www2/x, which does
            // not start with /a/www/.
            if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) || !File.Exists(full))
            {
                res.StatusCode = 404;
                return;
            }
            var bytes = File.ReadAllBytes(full);
            res.ContentType = Types.GetValueOrDefault(Path.GetExtension(full), "application/octet-stream");
            res.ContentLength64 = bytes.Length;
            res.Headers["Cache-Control"] = "no-cache";
            // HEAD gets the same headers as GET, length included, but no body.
            if (method == "GET") res.OutputStream.Write(bytes);
        }
        catch (Exception)
        {
            try { res.StatusCode = 500; } catch (InvalidOperationException) { /* headers already sent */ }
        }
        finally
        {
            try { res.Close(); } catch (Exception) { /* the browser went away */ }
        }
    }

    public void Dispose()
    {
        listener.Stop();
        listener.Close();
        try { loop.Wait(TimeSpan.FromSeconds(2)); } catch (AggregateException) { }
    }
}
