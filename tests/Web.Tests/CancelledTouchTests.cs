using System.Text.Json;
using Web.Tests.Support;

namespace Web.Tests;

/// <summary>
/// A touch the browser takes back ends the hold it made, as a lift does: whichever way the page hears of it, the
/// engine sees that finger end, and the next touch elsewhere does not pull the piece to it.
/// </summary>
[Collection(BrowserFixture.Collection.Name)]
public sealed class CancelledTouchTests(BrowserFixture browser)
{
    // Real touches through Chromium's input (its touch pointers and touch events), not events made up in the page.
    static Task TouchAsync(Microsoft.Playwright.ICDPSession cdp, string type, params (float X, float Y)[] points)
        => cdp.SendAsync("Input.dispatchTouchEvent", new Dictionary<string, object>
        {
            ["type"] = type,
            ["touchPoints"] = points.Select(p => new Dictionary<string, object> { ["x"] = p.X, ["y"] = p.Y, ["id"] = 1 }).ToArray(),
        });

    // How the page hears that the held touch is gone: each as a phone's browser can send it.
    const string SystemCancel = "system";      // the browser cancels the touch: pointercancel, then touchcancel
    const string TouchCancelOnly = "touch";    // a touchcancel with no pointercancel beside it
    const string CaptureLost = "capture";      // the pointer's capture taken away mid-touch
    const string PageHidden = "hidden";        // the page hidden mid-touch (a call, the home gesture), then shown

    [Theory]
    [InlineData("easy118", "brassKey", SystemCancel)]
    [InlineData("easy118", "brassKey", TouchCancelOnly)]
    [InlineData("easy118", "brassKey", CaptureLost)]
    [InlineData("easy118", "brassKey", PageHidden)]
    [InlineData("level1", "fish", SystemCancel)]
    public async Task A_cancelled_touch_on_a_held_piece_leaves_it_not_held(string scene, string piece, string how)
    {
        await using var g = await browser.OpenAsync(touch: true);
        await g.LoadAsync();
        Assert.True(await g.Page.EvaluateAsync<bool>($"window.gameLoadScene('{scene}')"));
        await g.WaitForAsync($"window.gameState().scene === '{scene}' && window.gameState().frame > 10", scene);
        await g.Page.EvaluateAsync("""
            document.getElementById('game').addEventListener('pointerdown', (e) => { window.__pointer = e.pointerId; });
            """);
        var cdp = await g.Context.NewCDPSessionAsync(g.Page);

        var start = await LocateAsync(g, piece);
        await TouchAsync(cdp, "touchStart", start);
        var to = start;
        for (int i = 1; i <= 10; i++)
        {
            to = (start.X + 8 * i, start.Y - 6 * i);
            await TouchAsync(cdp, "touchMove", to);
            await g.WaitForAsync("window.gameState().input.touches.length === 1", "the touch down");
        }
        // Held: the piece follows the finger away from where it was.
        await g.WaitForAsync($"(p => Math.hypot(p.x - {start.X}, p.y - {start.Y}) > 40)(window.gameLocate('{piece}'))", $"the {piece} to follow the finger");

        switch (how)
        {
            case SystemCancel:
                await TouchAsync(cdp, "touchCancel");
                break;
            case TouchCancelOnly:
                await g.Page.EvaluateAsync("""
                    ({ x, y }) => {
                      const c = document.getElementById('game');
                      const t = new Touch({ identifier: 99, target: c, clientX: x, clientY: y });
                      c.dispatchEvent(new TouchEvent('touchcancel', { changedTouches: [t], touches: [], bubbles: true }));
                    }
                    """, new { x = (double)to.X, y = (double)to.Y });
                break;
            case CaptureLost:
                await g.Page.EvaluateAsync("document.getElementById('game').releasePointerCapture(window.__pointer)");
                // The browser hands the capture over before its next event of that pointer: the finger moves on.
                await TouchAsync(cdp, "touchMove", (to.X + 4, to.Y));
                break;
            case PageHidden:
                const string setHidden = "h => { Object.defineProperty(document, 'hidden', { configurable: true, get: () => h }); document.dispatchEvent(new Event('visibilitychange')); }";
                await g.Page.EvaluateAsync(setHidden, true);
                await g.Page.EvaluateAsync(setHidden, false);
                break;
        }
        await g.WaitForAsync("window.gameState().input.touches.length === 0", "the cancelled touch to end in the engine");
        // The browser's own finger, where it was not cancelled there, lifts now: a pointer the page has let go of.
        if (how != SystemCancel) await TouchAsync(cdp, "touchEnd");
        int frame = (await g.StateAsync()).GetProperty("frame").GetInt32();
        await g.WaitForAsync($"window.gameState().frame > {frame + 5}", "frames after the cancel");
        var left = await LocateAsync(g, piece);

        // A new touch well away from the piece, moved about: the piece stays where the cancel left it.
        (float X, float Y) far = (start.X < 270 ? 440 : 100, 120);
        await TouchAsync(cdp, "touchStart", far);
        for (int i = 1; i <= 6; i++) await TouchAsync(cdp, "touchMove", (far.X + 10 * i, far.Y + 20 * i));
        await g.WaitForAsync("(t => t.length === 1 && t[0].phase !== 'Began')(window.gameState().input.touches)", "the new touch moving");
        frame = (await g.StateAsync()).GetProperty("frame").GetInt32();
        await g.WaitForAsync($"window.gameState().frame > {frame + 5}", "frames of the new touch");
        var now = await LocateAsync(g, piece);
        await TouchAsync(cdp, "touchEnd");
        Assert.True(Math.Abs(now.X - left.X) < 2 && Math.Abs(now.Y - left.Y) < 2,
            $"the {piece} moved with a touch elsewhere after the cancel: from {left} to {now}");
        Assert.Empty(g.Errors);
    }

    static async Task<(float X, float Y)> LocateAsync(GamePage g, string name)
    {
        var p = await g.Page.EvaluateAsync<JsonElement>($"window.gameLocate('{name}')");
        Assert.True(p.ValueKind == JsonValueKind.Object, $"no active object '{name}'");
        return (p.GetProperty("x").GetSingle(), p.GetProperty("y").GetSingle());
    }
}
