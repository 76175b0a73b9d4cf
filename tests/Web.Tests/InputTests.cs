/*
 * Sends keyboard, mouse, wheel, sensor and pointer events to the real page and checks what the
 * engine's input makes of them. Each test opens its own page, loads the game, acts through
 * Playwright or a script, then waits until window.gameState() shows the expected input. Waiting is
 * needed because an event reaches the engine only with a later frame. Readings too short for that
 * polling are caught by WatchAccelerationAsync, which gathers them in window.__seen and has to be
 * started before the key is pressed.
 */
using System.Text.Json;
using Web.Tests.Support;

namespace Web.Tests;

/// <summary>The page's input mapping, read back through the state view of the engine's input.</summary>
[Collection(BrowserFixture.Collection.Name)]
public sealed class InputTests(BrowserFixture browser)
{
    /// <summary>
    /// A single snapshot with no waiting, so callers first wait for the state they want to look
    /// into.
    /// </summary>
    static async Task<JsonElement> InputAsync(GamePage g) => (await g.StateAsync()).GetProperty("input");

    /// <summary>
    /// The order is x, y, z, in g: an upright phone reads 0, -1, 0.
    /// </summary>
    static float[] Acceleration(JsonElement input) => input.GetProperty("acceleration").EnumerateArray().Select(e => e.GetSingle()).ToArray();

    /// <summary>
    /// The cases give gravity's direction while the key is held: the left arrow pulls it to -x, the
    /// right to +x and the up arrow to +y, the top edge.
    /// </summary>
    [Theory]
    [InlineData("ArrowLeft", -1f, 0f, 0f)]
    [InlineData("ArrowRight", 1f, 0f, 0f)]
    [InlineData("ArrowUp", 0f, 1f, 0f)]
    public async Task Held_arrow_tilts_toward_its_edge_and_release_returns_upright(string key, float x, float y, float z)
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        // Before any key is pressed the phone must already read upright, or the return to upright
        // below would prove nothing.
        Assert.Equal(new[] { 0f, -1f, 0f }, Acceleration(await InputAsync(g)));
        await g.Page.Keyboard.DownAsync(key);
        // The script compares joined text, which works because these whole numbers print alike in
        // C# and JavaScript, for example '-1,0,0'.
        await g.WaitForAsync($"window.gameState().input.acceleration.join() === '{x},{y},{z}'", $"tilt {x},{y},{z}");
        await g.Page.Keyboard.UpAsync(key);
        await g.WaitForAsync("window.gameState().input.acceleration.join() === '0,-1,0'", "upright again");
    }

    [Fact]
    public async Task F_turns_face_down_and_back_and_S_shakes_hard()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        // F is a toggle: one press turns the phone face down, where gravity reads +z, and the next
        // turns it back.
        await g.Page.Keyboard.PressAsync("f");
        await g.WaitForAsync("window.gameState().input.acceleration.join() === '0,0,1'", "face down");
        await g.Page.Keyboard.PressAsync("f");
        await g.WaitForAsync("window.gameState().input.acceleration.join() === '0,-1,0'", "face up again");
        await WatchAccelerationAsync(g);
        await g.Page.Keyboard.PressAsync("s");
        // The shake swings x by 3.5 g to either side while y stays at -1. One side is enough here;
        // the test with a held tilt asks for both.
        await g.WaitForAsync("window.__seen.has('3.5,-1,0') || window.__seen.has('-3.5,-1,0')", "a shake reading");
        await g.WaitForAsync("window.gameState().input.acceleration.join() === '0,-1,0'", "the shake to end");
    }

    /// <summary>Records the engine's acceleration every animation frame: short readings (a jolt) fall between polls.</summary>
    static Task WatchAccelerationAsync(GamePage g) => g.Page.EvaluateAsync("""
        (() => {
          window.__seen = new Set();
          const watch = () => { window.__seen.add(window.gameState().input.acceleration.join()); requestAnimationFrame(watch); };
          watch();
        })()
        """);

    [Fact]
    public async Task J_jolts_past_one_and_a_half_g_out_of_the_back_for_a_few_frames_then_returns()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        await WatchAccelerationAsync(g);
        await g.Page.Keyboard.PressAsync("j");
        // The jolt adds 2 on z to the upright reading. The length of (0, -1, 2) is about 2.24 g,
        // well past the 1.5 in the test's name.
        await g.WaitForAsync("window.__seen.has('0,-1,2')", "a jolt reading");
        await g.WaitForAsync("window.gameState().input.acceleration.join() === '0,-1,0'", "upright after the jolt");
    }

    [Fact]
    public async Task D_dips_an_upright_phone_under_point_nine_g_for_a_few_frames_then_returns_to_the_held_tilt()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        await WatchAccelerationAsync(g);
        await g.Page.Keyboard.PressAsync("d");
        // The dip shortens gravity from 1 g to 0.85 g without turning it, which is below the 0.9
        // in the test's name.
        await g.WaitForAsync("window.__seen.has('0,-0.85,0')", "a dip reading");
        await g.WaitForAsync("window.gameState().input.acceleration.join() === '0,-1,0'", "upright after the dip");
        // During a held tilt the dip still reads upright-dipped, and the tilt comes back after it.
        await g.Page.Keyboard.DownAsync("ArrowLeft");
        await g.WaitForAsync("window.gameState().input.acceleration.join() === '-1,0,0'", "tilted left");
        // Forgets the first dip, which would otherwise satisfy the next wait at once. The recorder
        // keeps running and fills the same set again.
        await g.Page.EvaluateAsync("window.__seen.clear()");
        await g.Page.Keyboard.PressAsync("d");
        await g.WaitForAsync("window.__seen.has('0,-0.85,0')", "a dip reading while tilted");
        // The arrow is still down, so the reading must go back to the tilt and not to upright.
        await g.WaitForAsync("window.gameState().input.acceleration.join() === '-1,0,0'", "the held tilt after the dip");
        await g.Page.Keyboard.UpAsync("ArrowLeft");
    }

    [Fact]
    public async Task S_shakes_around_a_held_tilt_and_the_tilt_stays_after_it()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        // Upside down: the up arrow turns gravity toward the top edge.
        await g.Page.Keyboard.DownAsync("ArrowUp");
        await g.WaitForAsync("window.gameState().input.acceleration.join() === '0,1,0'", "upside down");
        // Started only once the phone is upside down, so the set holds no upright readings from
        // before.
        await WatchAccelerationAsync(g);
        await g.Page.Keyboard.PressAsync("s");
        // The two readings come at different moments; both can be asked for together because the
        // set keeps what it has seen.
        await g.WaitForAsync("window.__seen.has('3.5,1,0') && window.__seen.has('-3.5,1,0')", "shake readings both ways round the tilt");
        await g.WaitForAsync("window.gameState().input.acceleration.join() === '0,1,0'", "still upside down after the shake");
        // A shake around upright would have left this reading, so its absence shows that y kept
        // the tilt's +1.
        Assert.DoesNotContain("3.5,-1,0", await g.Page.EvaluateAsync<string[]>("[...window.__seen]"));
        await g.Page.Keyboard.UpAsync("ArrowUp");
    }

    [Fact]
    public async Task Pinned_fingers_stay_down_beside_the_mouse_up_to_four_and_C_or_a_click_on_a_pin_lifts_them()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        // Script fragments put into the waits below: the engine's touches, and the number of pin
        // marks the page has drawn.
        const string Touches = "window.gameState().input.touches", Pins = "document.querySelectorAll('#stage > .pin').length";
        // There are two ways to pin a finger: a right click, as here, or a click with Shift held,
        // as next.
        await g.Page.Mouse.ClickAsync(100, 200, new() { Button = Microsoft.Playwright.MouseButton.Right });
        await g.Page.Keyboard.DownAsync("Shift");
        await g.Page.Mouse.ClickAsync(300, 400);
        await g.Page.Keyboard.UpAsync("Shift");
        await g.WaitForAsync($"{Touches}.length === 2", "two pinned fingers");
        Assert.Equal(2, await g.Page.EvaluateAsync<int>(Pins));

        // The mouse is a third finger while the pins are held: wire ends held, a finger tapping.
        await g.Page.Mouse.MoveAsync(200, 600);
        await g.Page.Mouse.DownAsync();
        await g.WaitForAsync($"{Touches}.length === 3", "the mouse beside the pins");
        // Sorted, because the check is about which ids are in use and not about their order in the
        // list.
        var ids = (await InputAsync(g)).GetProperty("touches").EnumerateArray().Select(t => t.GetProperty("id").GetInt32()).Order();
        Assert.Equal([0, 1, 2], ids);
        await g.Page.Mouse.UpAsync();
        await g.WaitForAsync($"{Touches}.length === 2", "the mouse lifted, the pins still down");
        // The first pin was set at 100 CSS pixels, which is 200 in game units. The last argument
        // compares to one decimal place.
        Assert.Equal(200, (await InputAsync(g)).GetProperty("touches")[0].GetProperty("x").GetSingle(), 1);

        await g.Page.Keyboard.PressAsync("c");
        await g.WaitForAsync($"{Touches}.length === 0 && {Pins} === 0", "C to lift every pin");

        // Five right clicks at x = 60, 150, 240, 330 and 420; the wait after them expects only
        // four pins, so one click must have no effect.
        for (int i = 0; i < 5; i++) await g.Page.Mouse.ClickAsync(60 + 90 * i, 300, new() { Button = Microsoft.Playwright.MouseButton.Right });
        await g.WaitForAsync($"{Touches}.length === 4 && {Pins} === 4", "four pins at most");
        await g.Page.Keyboard.DownAsync("Shift");
        // Two pixels from the first pin's centre at (60, 300): near enough to count as a click on
        // it, which lifts all the pins even with Shift held.
        await g.Page.Mouse.ClickAsync(62, 302);
        await g.Page.Keyboard.UpAsync("Shift");
        await g.WaitForAsync($"{Touches}.length === 0 && {Pins} === 0", "a click on a pin to lift them all");
    }

    [Fact]
    public async Task Device_motion_reads_in_g_with_upright_minus_y_and_face_up_minus_z()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        // Where the browser asks first, the first tap asks; headless Chromium answers at once.
        await g.Page.Mouse.ClickAsync(5, 5);
        // Invariant formatting keeps the decimal point; under a culture that writes 9,80665 the
        // script would not parse.
        static string Send(double x, double y, double z) => FormattableString.Invariant(
            $"window.dispatchEvent(new DeviceMotionEvent('devicemotion', {{ accelerationIncludingGravity: {{ x: {x}, y: {y}, z: {z} }} }}))");
        // The sensor reports m/s², and 9.80665 is one g. Its sign is opposite to the engine's: +y
        // from the sensor becomes -1 on y.
        await g.Page.EvaluateAsync(Send(0, 9.80665, 0));
        await g.WaitForAsync("window.gameState().input.acceleration.join() === '0,-1,0'", "upright from the sensor");
        // The same conversion on the other axis: +9.80665 on z, lying face up, becomes -1.
        await g.Page.EvaluateAsync(Send(0, 0, 9.80665));
        await g.WaitForAsync("window.gameState().input.acceleration.join() === '0,0,-1'", "face up from the sensor");
    }

    [Fact]
    public async Task Several_fingers_are_touches_in_order_and_a_cancelled_pointer_ends_cancelled()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        // Synthetic touch pointers, as a phone's browser sends them.
        await g.Page.EvaluateAsync("""
            (() => {
              const c = document.getElementById('game');
              const ev = (type, id, x, y) => c.dispatchEvent(new PointerEvent(type, { pointerId: id, pointerType: 'touch', clientX: x, clientY: y, bubbles: true }));
              ev('pointerdown', 31, 100, 200);
              ev('pointerdown', 32, 300, 400);
              window.__ev = ev;
            })()
            """);
        await g.WaitForAsync("window.gameState().input.touches.length === 2", "two touches");
        var touches = (await InputAsync(g)).GetProperty("touches").EnumerateArray().ToArray();
        // The browser's pointer ids 31 and 32 become finger ids 0 and 1, in the order the pointers
        // went down.
        Assert.Equal(0, touches[0].GetProperty("id").GetInt32());
        Assert.Equal(1, touches[1].GetProperty("id").GetInt32());
        // 540 × 960 CSS pixels is the whole 1080 × 1920 game area: x doubles, y flips.
        Assert.Equal(200, touches[0].GetProperty("x").GetSingle(), 1);
        // The pointer was at y = 200 from the top, which doubles to 400; the engine counts from
        // the bottom, so it reads 1520.
        Assert.Equal(1920 - 400, touches[0].GetProperty("y").GetSingle(), 1);

        // The fingers end in different ways, one cancelled and one lifted, and neither may stay
        // behind in the touch list.
        await g.Page.EvaluateAsync("window.__ev('pointercancel', 32, 0, 0); window.__ev('pointerup', 31, 100, 200)");
        await g.WaitForAsync("window.gameState().input.touches.length === 0", "both touches to end");
    }

    /// <summary>
    /// A negative deltaY is a wheel up and must widen the gap between the fingers; a positive one
    /// must narrow it.
    /// </summary>
    [Theory]
    [InlineData(-200, ">", "spread on a wheel up")]
    [InlineData(200, "<", "close on a wheel down")]
    public async Task Wheel_pinches_with_two_level_fingers_that_spread_on_wheel_up_and_close_on_wheel_down(int deltaY, string than, string what)
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        // The wheel event goes to whatever is under the mouse, so the pointer is first put in the
        // middle of the game area.
        await g.Page.Mouse.MoveAsync(270, 480);
        await g.Page.Mouse.WheelAsync(0, deltaY);
        // One wheel event queues both fingers' press and move; the engine takes each finger's move a frame after its
        // press, so the first frame with two fingers still shows them 300 px apart. Wait for the spread itself.
        await g.WaitForAsync($"(t => t.length === 2 && t[1].x - t[0].x {than} 300 && t[0].y === t[1].y)(window.gameState().input.touches)",
            $"two pinch fingers that {what} (start 300 px apart)");
        // Nothing more is sent: the page itself has to lift both fingers once the wheel is still.
        await g.WaitForAsync("window.gameState().input.touches.length === 0", "the pinch to end");
    }

    [Fact]
    public async Task Escape_and_the_browser_back_are_the_back_key_and_the_page_stays()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        // The counter is read first and the waits are relative to it, so presses counted before
        // this point do not matter.
        int before = (await InputAsync(g)).GetProperty("backPresses").GetInt32();
        await g.Page.Keyboard.PressAsync("Escape");
        await g.WaitForAsync($"window.gameState().input.backPresses === {before + 1}", "a back press from Escape");
        var url = g.Page.Url;
        await g.Page.EvaluateAsync("history.back()");
        await g.WaitForAsync($"window.gameState().input.backPresses === {before + 2}", "a back press from the browser's back");
        // Going back in the history was taken as a key press, so the address must be unchanged.
        Assert.Equal(url, g.Page.Url);
    }

    [Fact]
    public async Task Space_is_held_while_down()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        await g.Page.Keyboard.DownAsync(" ");
        // The key is not released until this wait is over, so the flag has to follow the held key.
        await g.WaitForAsync("window.gameState().input.space === true", "space held");
        await g.Page.Keyboard.UpAsync(" ");
        await g.WaitForAsync("window.gameState().input.space === false", "space released");
    }
}
