using System.Net;

namespace Serve;

/// <summary>
/// Serves the files under one folder on localhost: GET and HEAD only, nothing outside the folder, and a file's
/// precompressed ".br" or ".gz" beside it when the browser accepts it (the publish writes both), which is most of
/// a quick first start.
/// </summary>
sealed class StaticHost : IDisposable
{
    readonly string root;
    readonly HttpListener listener = new();

    /// <summary>Starts listening; throws <see cref="HttpListenerException"/> when the port is taken.</summary>
    public StaticHost(string root, int port)
    {
        this.root = Path.GetFullPath(root) + Path.DirectorySeparatorChar;
        Url = $"http://localhost:{port}/";
        listener.Prefixes.Add(Url);
        listener.Start();
    }

    public string Url { get; }

    public async Task RunAsync(CancellationToken stop)
    {
        using var stopping = stop.Register(listener.Stop);
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext ctx;
            try { ctx = await listener.GetContextAsync(); }
            catch (Exception) when (stop.IsCancellationRequested) { return; }
            _ = Task.Run(() => Answer(ctx));
        }
    }

    async Task Answer(HttpListenerContext ctx)
    {
        var res = ctx.Response;
        try
        {
            var req = ctx.Request;
            if (req.HttpMethod is not ("GET" or "HEAD")) { res.StatusCode = 405; return; }
            var file = Resolve(req.Url!.AbsolutePath);
            if (file == null) { res.StatusCode = 404; return; }
            res.ContentType = ContentTypes.Of(file);
            // The page and its service worker are asked for again on each visit, so a new publish is picked up;
            // the worker's cache is what makes the game start offline.
            res.Headers["Cache-Control"] = "no-cache";
            res.Headers["Vary"] = "Accept-Encoding";
            var accepts = req.Headers["Accept-Encoding"] ?? "";
            var (send, encoding) = accepts.Contains("br") && File.Exists(file + ".br") ? (file + ".br", "br")
                : accepts.Contains("gzip") && File.Exists(file + ".gz") ? (file + ".gz", "gzip")
                : (file, null);
            if (encoding != null) res.Headers["Content-Encoding"] = encoding;
            await using var s = File.OpenRead(send);
            res.ContentLength64 = s.Length;
            if (req.HttpMethod == "GET") await s.CopyToAsync(res.OutputStream);
        }
        catch (Exception e) when (e is HttpListenerException or IOException)
        {
            // The browser went away mid-answer (a reload): nothing to tell it.
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"serve: {ctx.Request.Url?.AbsolutePath}: {e.Message}");
            try { res.StatusCode = 500; } catch (InvalidOperationException) { /* headers already sent */ }
        }
        finally
        {
            try { res.Close(); } catch (Exception) { /* the connection is gone */ }
        }
    }

    /// <summary>The file a path names under the root, "/" meaning index.html, or null (missing, or outside the root).</summary>
    public string? Resolve(string urlPath)
    {
        var rel = Uri.UnescapeDataString(urlPath).TrimStart('/');
        if (rel.Length == 0 || rel.EndsWith('/')) rel += "index.html";
        var full = Path.GetFullPath(Path.Combine(root, rel));
        return full.StartsWith(root, StringComparison.Ordinal) && File.Exists(full) ? full : null;
    }

    public void Dispose() => listener.Close();
}
