/*
 * Fixes which strings WebAddress.Openable returns for opening and which it answers with null. One
 * theory lists accepted addresses with their exact results, the other the refused ones.
 */
using Engine.Services;

namespace Engine.Tests;

public sealed class WebAddressTests
{
    /// <summary>
    /// An upper-case scheme comes back in lower case and the rest stays as written: no slash is
    /// added after a bare host, and port, query and fragment are kept.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/store/x", "https://example.com/store/x")]
    [InlineData("http://example.com", "http://example.com")]
    [InlineData("HTTPS://ok", "https://ok")]
    [InlineData("Http://a-b.example.org:8080/p?q=1#f", "http://a-b.example.org:8080/p?q=1#f")]
    [InlineData("https://example.com?x", "https://example.com?x")]
    public void Absolute_http_and_https_addresses_with_a_host_are_opened(string url, string opened)
        => Assert.Equal(opened, WebAddress.Openable(url));

    /// <summary>
    /// Ports 0 and 65536 lie just outside the range 1 to 65535, and a colon with no port is refused
    /// too. Backslashes matter because browsers read them as slashes in web addresses, which can
    /// change where the host ends.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("javascript:alert(1)")]
    [InlineData("JavaScript://example.com/%0aalert(1)")]
    [InlineData("data:text/html,hi")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.com")]
    [InlineData(" http://example.com")]
    [InlineData("http://example.com ")]
    [InlineData("http://exa mple.com")]
    [InlineData("http:/x")]
    [InlineData("http:x")]
    [InlineData("http://")]
    [InlineData("http:///path")]
    [InlineData("https://?q")]
    [InlineData("http://user:pw@example.com")]
    [InlineData("http://example.com@evil.com")]
    [InlineData("http:\\\\example.com")]
    [InlineData("http://example.com\\@evil.com")]
    [InlineData("http://example.com:")]
    [InlineData("http://example.com:0")]
    [InlineData("http://example.com:65536")]
    [InlineData("http://example.com:80x")]
    [InlineData("http://.example.com")]
    [InlineData("http://example..com")]
    [InlineData("http://-example.com")]
    [InlineData("http://exämple.com")]
    [InlineData("http://example.com/\n")]
    [InlineData("not a url")]
    [InlineData("//example.com")]
    public void Everything_else_is_refused(string? url) => Assert.Null(WebAddress.Openable(url));
}
