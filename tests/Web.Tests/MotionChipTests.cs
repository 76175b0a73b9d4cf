using Microsoft.Playwright;
using Web.Tests.Support;

namespace Web.Tests;

/// <summary>
/// The "Tap to allow motion" chip of browsers that ask before giving motion: only on a touch device, and only while
/// the scene reads the accelerometer; a tap on it asks and puts it away.
/// </summary>
[Collection(BrowserFixture.Collection.Name)]
public sealed class MotionChipTests(BrowserFixture browser)
{
    const string Hidden = "document.getElementById('motion').hidden";

    [Theory]
    [InlineData(true, "level12", true)]   // a tilt level on a phone
    [InlineData(true, "home", false)]     // nothing reads motion at home
    [InlineData(false, "level12", false)] // a desktop: no sensor behind the permission call
    public async Task The_chip_shows_only_on_a_touch_device_while_the_scene_reads_motion(bool touch, string scene, bool shown)
    {
        var context = await browser.Browser.NewContextAsync(new BrowserNewContextOptions
        {
            ViewportSize = new ViewportSize { Width = 390, Height = 844 },
            HasTouch = touch,
            IsMobile = touch,
            ServiceWorkers = ServiceWorkerPolicy.Block,
        });
        // The asking browsers' permission call, granted as a phone's user would.
        await context.AddInitScriptAsync("DeviceMotionEvent.requestPermission = () => Promise.resolve('granted');");
        await using var g = new GamePage(context, await context.NewPageAsync(), browser.Url);
        await g.LoadAsync();
        if (scene != "home")
        {
            Assert.True(await g.Page.EvaluateAsync<bool>($"window.gameLoadScene('{scene}')"));
            await g.WaitForAsync($"window.gameState().scene === '{scene}'", scene);
        }
        if (shown)
        {
            await g.WaitForAsync("!" + Hidden, "the chip in a scene that reads motion");
            await g.Page.ClickAsync("#motion");
            await g.WaitForAsync(Hidden, "the chip put away once asked");
        }
        else
        {
            // The page looks every 30 frames: after 90 of them the chip would have shown.
            int start = await g.Page.EvaluateAsync<int>("window.gameStats().frames");
            await g.WaitForAsync($"window.gameStats().frames >= {start + 90}", "90 frames in the scene");
            Assert.True(await g.Page.EvaluateAsync<bool>(Hidden));
        }
    }
}
