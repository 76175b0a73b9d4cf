/*
 * Runs the published game in a real browser and checks it from outside, through the state and
 * figures the page exposes on window, its storage and its DOM. Each test opens a page of its own
 * from the shared fixture, loads the game, acts, and then waits for a condition before asserting,
 * because the game advances in its own frames and not in step with the test. Tests that concern
 * start-up reload the page, so that the game has to rebuild its state from what was stored or
 * cached.
 */
using System.Text.Json;
using static Microsoft.Playwright.Assertions;
using Web.Tests.Support;

namespace Web.Tests;

/// <summary>The published game in headless Chromium: it loads, draws, takes taps, and keeps preferences.</summary>
[Collection(BrowserFixture.Collection.Name)]
public sealed class WebHostTests(BrowserFixture browser)
{
    // Names from the game's home scene: its Play button, and the first-run card with its dismiss button.
    const string Play = "Play", IntroCard = "khoidong", IntroDismiss = "tatne";

    [Fact]
    public async Task Home_scene_loads_and_draws_a_picture()
    {
        await using var g = await browser.OpenAsync(540, 960);
        await g.LoadAsync();

        var s = await g.StateAsync();
        Assert.Equal("home", s.GetProperty("scene").GetString());
        Assert.Equal(0, s.GetProperty("index").GetInt32());
        Assert.Empty(s.GetProperty("errors").EnumerateArray());

        // Not blank: a picture of one colour would mean nothing was drawn.
        var png = await g.Page.Locator("canvas#game").ScreenshotAsync();
        Assert.True(Png.DistinctColours(png) > 8, "the canvas shows (almost) a single colour");
        Assert.Empty(g.Errors);
    }

    /// <summary>
    /// The canvas is measured in device pixels and covers the whole window, while the stage is the
    /// 9:16 box in CSS pixels. For 1200 × 800 at scale 2 the canvas is 2400 × 1600; the height
    /// limits the stage, so it is 800 × 9 / 16 = 450 wide and starts at (1200 - 450) / 2 = 375.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1f)]   // exactly 9:16
    [InlineData(1200, 800, 2f)]  // a wide desktop window on a dense screen: bars left and right
    public async Task Game_area_is_letterboxed_9_by_16_at_device_pixels(int width, int height, float scale)
    {
        await using var g = await browser.OpenAsync(width, height, scale);
        await g.LoadAsync();
        var r = await g.Page.EvaluateAsync<JsonElement>(
            "(() => { const c = document.getElementById('game'), s = document.getElementById('stage').getBoundingClientRect();" +
            " return { cw: c.width, ch: c.height, w: s.width, h: s.height, l: s.left, t: s.top }; })()");
        Assert.Equal(width * scale, r.GetProperty("cw").GetDouble(), 0);
        Assert.Equal(height * scale, r.GetProperty("ch").GetDouble(), 0);
        double w = r.GetProperty("w").GetDouble(), h = r.GetProperty("h").GetDouble();
        // Compared after rounding to two decimals, so a stage snapped to whole pixels still
        // passes.
        Assert.Equal(9.0 / 16.0, w / h, 2);
        Assert.True(Math.Abs(w - width) < 1 || Math.Abs(h - height) < 1, "the game area fills one side of the window");
        Assert.Equal((width - w) / 2, r.GetProperty("l").GetDouble(), 0);
    }

    [Fact]
    public async Task Tapping_Play_opens_another_scene()
    {
        // Letterboxed and at twice the pixels, so the tap also checks the page's mapping of pointer to engine pixels.
        await using var g = await browser.OpenAsync(900, 1000, 2f);
        await g.LoadAsync();
        await g.TapButtonAsync(Play);
        // Leaving home is enough: the test does not fix which scene Play opens.
        await g.WaitForAsync("window.gameState().scene !== 'home'", "a scene other than home after tapping Play");
        var after = await g.StateAsync();
        Assert.NotEqual("home", after.GetProperty("scene").GetString());
        Assert.Empty(g.Errors);
    }

    [Fact]
    public async Task A_preference_set_by_the_game_survives_a_reload()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        // A fresh browser shows the first-run card; its dismiss stores the key.
        await g.WaitForAsync($"window.gameState().active.includes('{IntroCard}')", $"the first-run card '{IntroCard}'");
        await g.TapButtonAsync(IntroDismiss);
        // Both conditions are waited for together, since the card's closing and the key's setting
        // are separate effects of the one tap.
        await g.WaitForAsync($"!window.gameState().active.includes('{IntroCard}') && window.gameState().prefs.khoidongUI === 1",
            "the first-run card to close and its key to be set");
        // Written through at once, before any reload: local storage in the same call, the durable store soon after.
        await g.WaitForAsync("window.gameState().pendingWrites === 0", "the write to be committed");
        var stored = await g.Page.EvaluateAsync<string?>("localStorage.getItem('pref.khoidongUI')");
        // The stored form is a type tag, a colon and the value: "i:" for a whole number, as here,
        // and "s:" for text.
        Assert.Equal("i:1", stored);

        await g.ReloadAsync();
        var s = await g.StateAsync();
        Assert.Equal(1, s.GetProperty("prefs").GetProperty("khoidongUI").GetInt32());
        // The card stays away after the reload because its key is now set; without the stored
        // value this would look like a first run again.
        Assert.DoesNotContain(IntroCard, GamePage.Active(s));
    }

    [Fact]
    public async Task Stored_preferences_are_read_and_a_damaged_entry_reads_as_unset_with_a_warning()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        // Two good entries and two bad ones. The text value holds a colon of its own, so only the
        // first colon may end the tag: "s:a:b;c" must read as "a:b;c". "i:12x" has a known tag but
        // no whole number after it, and the last entry has no known tag at all.
        await g.Page.EvaluateAsync("""
            localStorage.setItem('pref.webInt', 'i:-42');
            localStorage.setItem('pref.webText', 's:a:b;c');
            localStorage.setItem('pref.webBroken', 'i:12x');
            localStorage.setItem('pref.webUnknown', '{"v":1}');
            """);
        // The script wrote to storage without going through the game, so the game must start again
        // to read the entries.
        await g.ReloadAsync();

        var prefs = (await g.StateAsync()).GetProperty("prefs");
        Assert.Equal(-42, prefs.GetProperty("webInt").GetInt32());
        Assert.Equal("a:b;c", prefs.GetProperty("webText").GetString());
        // The key must be missing altogether; a default such as 0 would count as a value and fail
        // here.
        Assert.False(prefs.TryGetProperty("webBroken", out _));
        Assert.False(prefs.TryGetProperty("webUnknown", out _));
        Assert.Contains(g.Console, c => c.StartsWith("warning:") && c.Contains("webBroken"));
        Assert.Contains(g.Console, c => c.StartsWith("warning:") && c.Contains("webUnknown"));
        // The damaged entry stays where it was: only the game setting the key replaces it.
        Assert.Equal("i:12x", await g.Page.EvaluateAsync<string>("localStorage.getItem('pref.webBroken')"));
    }

    [Fact]
    public async Task After_one_visit_the_game_loads_without_a_network()
    {
        await using var g = await browser.OpenAsync(serviceWorkers: true);
        await g.LoadAsync();
        // Ready means installed, which means every listed file is in the cache.
        Assert.True(await g.Page.EvaluateAsync<bool>("navigator.serviceWorker.ready.then(() => true)"));
        // Cut off only after the worker is ready, as an earlier cut could interrupt its install.
        // From here the reload depends on the cached files.
        await g.Context.SetOfflineAsync(true);
        await g.ReloadAsync();
        Assert.Equal("home", (await g.StateAsync()).GetProperty("scene").GetString());
    }

    [Fact]
    public async Task Hiding_the_page_pauses_the_game_and_showing_it_resumes()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        // Replaces document.hidden with a getter of the test's own and sends the event by hand,
        // since redefining the property fires none. It must stay configurable, or the second call,
        // which shows the page again, would throw.
        const string setHidden = "h => { Object.defineProperty(document, 'hidden', { configurable: true, get: () => h }); document.dispatchEvent(new Event('visibilitychange')); }";
        await g.Page.EvaluateAsync(setHidden, true);
        var s = await g.StateAsync();
        Assert.True(s.GetProperty("paused").GetBoolean());
        int frame = s.GetProperty("frame").GetInt32();
        // The page's loop goes on calling the game: the engine's frame count must stay while it does.
        int calls = await g.Page.EvaluateAsync<int>("window.gameStats().frames");
        await g.WaitForAsync($"window.gameStats().frames >= {calls + 10}", "the page's loop to run ten frames while hidden");
        Assert.Equal(frame, (await g.StateAsync()).GetProperty("frame").GetInt32());
        await g.Page.EvaluateAsync(setHidden, false);
        // Clearing the paused flag is not enough; the engine's count must also pass the value it
        // was held at.
        await g.WaitForAsync($"!window.gameState().paused && window.gameState().frame > {frame}", "frames again after resuming");
    }

    [Fact]
    public async Task Help_for_the_desktop_stand_ins_toggles_with_H_and_the_corner_button()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        // A locator is looked up afresh at each use, so this one serves for every check below, and
        // each Expect retries until the state is reached or its time runs out.
        var help = g.Page.Locator(".help");
        await Expect(help).ToBeHiddenAsync();
        await g.Page.Keyboard.PressAsync("h");
        await Expect(help).ToBeVisibleAsync();
        await Expect(help).ToContainTextAsync("shake");
        await g.Page.Keyboard.PressAsync("h");
        await Expect(help).ToBeHiddenAsync();
        await g.Page.Locator(".help-button").ClickAsync();
        await Expect(help).ToBeVisibleAsync();
    }

    [Fact]
    public async Task Manifest_names_the_app_and_its_icons_are_served()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        var m = await g.Page.EvaluateAsync<JsonElement>("fetch('manifest.webmanifest').then(r => r.json())");
        Assert.Equal("standalone", m.GetProperty("display").GetString());
        foreach (var icon in m.GetProperty("icons").EnumerateArray())
        {
            // A relative src is resolved here against the page's address, while a browser resolves
            // it against the manifest's; the two agree as long as both lie in the same directory.
            var status = await g.Page.EvaluateAsync<int>($"fetch('{icon.GetProperty("src").GetString()}').then(r => r.status)");
            Assert.Equal(200, status);
        }
    }
}
