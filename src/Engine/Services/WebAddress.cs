namespace Engine.Services;

/// <summary>
/// The one check an outside address passes before it leaves the game: an absolute http or https address with a
/// host, in plain printable ASCII. Ours rather than System.Uri, which the browser build would download for this
/// alone; it is stricter than Uri, never looser (no user part, no spaces, no backslashes, no unusual host characters).
/// </summary>
public static class WebAddress
{
    /// <summary>The address with its scheme in lower case, or null when it is not one the game opens.</summary>
    public static string? Openable(string? url)
    {
        if (url == null) return null;
        int rest = StartsWith(url, "https://") ? 8 : StartsWith(url, "http://") ? 7 : -1;
        if (rest < 0) return null;
        foreach (char c in url)
            if (c <= ' ' || c > '~' || c == '\\') return null;
        int end = rest;
        while (end < url.Length && url[end] is not ('/' or '?' or '#')) end++;
        if (!IsAuthority(url.AsSpan(rest, end - rest))) return null;
        return url[..rest].ToLowerInvariant() + url[rest..];
    }

    static bool StartsWith(string s, string scheme) => s.StartsWith(scheme, StringComparison.OrdinalIgnoreCase);

    // host[:port], the host being dot-separated labels of letters, digits and hyphens, the port 1-65535.
    static bool IsAuthority(ReadOnlySpan<char> a)
    {
        int colon = a.IndexOf(':');
        var host = colon < 0 ? a : a[..colon];
        if (colon >= 0)
        {
            var port = a[(colon + 1)..];
            if (port.Length is 0 or > 5) return false;
            int n = 0;
            foreach (char c in port)
            {
                if (c is < '0' or > '9') return false;
                n = n * 10 + (c - '0');
            }
            if (n is 0 or > 65535) return false;
        }
        if (host.Length == 0) return false;
        foreach (var label in host.ToString().Split('.'))
        {
            if (label.Length is 0 or > 63 || label[0] == '-' || label[^1] == '-') return false;
            foreach (char c in label)
                if (!char.IsAsciiLetterOrDigit(c) && c != '-') return false;
        }
        return true;
    }
}
