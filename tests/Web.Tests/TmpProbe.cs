using Web.Tests.Support;
using Xunit.Abstractions;
namespace Web.Tests;
[Collection(BrowserFixture.Collection.Name)]
public sealed class TmpProbe(BrowserFixture browser, ITestOutputHelper o)
{
    [Fact]
    public async Task Probe()
    {
        for (int i = 0; i < 2; i++) {
        await using var g = await browser.OpenAsync(540, 960);
        await g.LoadAsync();
        foreach (var c in g.Console) o.WriteLine(c);
        }
    }
}
