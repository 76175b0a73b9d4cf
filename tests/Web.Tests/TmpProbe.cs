/*
 * Drives the game from its first scene through the Play button to the next one, drags upwards
 * there, and saves a screenshot at each of the three stages under /tmp. It compares nothing in the
 * pictures, so it fails only when a step throws.
 */
using Web.Tests.Support;
namespace Web.Tests;
[Collection(BrowserFixture.Collection.Name)]
[Trait("Category", "Benchmark")]
public sealed class TmpProbe(BrowserFixture browser)
{
    [Fact]
    public async Task Shot()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        await g.Page.ScreenshotAsync(new() { Path = "/tmp/web2-home.png" });
        await g.Page.EvaluateAsync("1");
        var play = GamePage.Button(await g.StateAsync(), "Play");
        await g.TapAsync(play!.Value);
        await g.WaitForAsync("window.gameState().scene !== 'home'", "next");
        await Task.Delay(1500);
        await g.Page.ScreenshotAsync(new() { Path = "/tmp/web2-list.png" });
        await g.Page.Mouse.MoveAsync(270, 700);
        await g.Page.Mouse.DownAsync();
        // Moves in 30-pixel steps from y 700 to 430 (i = 9 gives 700 - 270) with the button held.
        for (int i = 0; i < 10; i++) await g.Page.Mouse.MoveAsync(270, 700 - i * 30);
        await g.Page.Mouse.UpAsync();
        await Task.Delay(500);
        await g.Page.ScreenshotAsync(new() { Path = "/tmp/web2-list2.png" });
    }
}
