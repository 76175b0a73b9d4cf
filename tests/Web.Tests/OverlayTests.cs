using System.Text.Json;
using Web.Tests.Support;

namespace Web.Tests;

/// <summary>What the page lays over the game (the demo banner, the help button) against the game's own buttons.</summary>
[Collection(BrowserFixture.Collection.Name)]
public sealed class OverlayTests(BrowserFixture browser)
{
    // Part one finished and the hard list set up with "level94" open, so the menu's hard entry (which asks for the
    // banner) opens the list and its eighth button the maze; the intro card and language choice already done.
    const string Progress = """
        for (const [k, v] of Object.entries({ khoidongUI: 'i:1', phankho: 'i:1', part1: 'i:1', ttt: 'i:2',
          levelHT2: 'i:95', thislevel2: 'i:94', gamelang: 's:en' })) localStorage.setItem('pref.' + k, v);
        """;

    // Every element the page put over the game area that takes pointers (full-screen modals aside: they cover
    // everything on purpose), and every game button's tappable rectangle, in page pixels; the pairs that overlap.
    const string Overlaps = """
        () => {
          const box = (r) => ({ left: r.left, top: r.top, right: r.right, bottom: r.bottom });
          const overlays = [...document.querySelectorAll('#stage > *')].filter((el) => {
            const cs = getComputedStyle(el);
            return !el.hidden && cs.display !== 'none' && cs.visibility !== 'hidden' && cs.pointerEvents !== 'none'
              && !el.matches('.help, .ad-full');
          }).map((el) => ({ name: el.dataset.advert || el.className || el.id, ...box(el.getBoundingClientRect()) }));
          const buttons = window.gameState().buttons.filter((b) => b.pageRect && b.rect[2] > 0 && b.rect[3] > 0)
            .map((b) => ({ name: b.name, ...b.pageRect }));
          const hits = [];
          for (const o of overlays) for (const b of buttons)
            if (o.left < b.right && b.left < o.right && o.top < b.bottom && b.top < o.bottom) hits.push(`${o.name} covers ${b.name}`);
          return { hits, overlays, buttons: buttons.length, stage: box(document.getElementById('stage').getBoundingClientRect()) };
        }
        """;

    [Theory]
    [InlineData(390, 844)]  // a phone: bars above and below the game
    [InlineData(540, 960)]  // exactly 9:16: no bars
    [InlineData(1200, 800)] // a desktop window: bars left and right
    public async Task Nothing_the_page_adds_covers_a_game_button_and_the_banner_fills_the_strip_kept_for_it(int width, int height)
    {
        await using var g = await browser.OpenAsync(width, height);
        await g.Context.AddInitScriptAsync(Progress); // stored before the game's scripts run
        await g.LoadAsync();
        await AssertUncoveredAsync(g, "home", banner: false);

        await g.TapButtonAsync("ChuyenVaogame");
        await g.WaitForAsync("window.gameState().scene === 'SELECTmenu'", "the part menu");
        await AssertUncoveredAsync(g, "the part menu", banner: false);

        await g.TapButtonAsync("vogame2");
        await g.WaitForAsync("window.gameState().scene === 'level86' && document.querySelector('[data-advert=banner]')", "the hard list with its banner");
        await AssertUncoveredAsync(g, "the hard list", banner: true);

        await g.TapButtonAsync("LoadLevel8");
        await g.WaitForAsync("window.gameState().scene === 'level94'", "the maze");
        await AssertUncoveredAsync(g, "the maze", banner: true);
        Assert.Empty(g.Errors);
    }

    static async Task AssertUncoveredAsync(GamePage g, string where, bool banner)
    {
        await g.WaitForButtonsStillAsync(where);
        var r = await g.Page.EvaluateAsync<JsonElement>(Overlaps);
        Assert.True(r.GetProperty("buttons").GetInt32() > 0, $"no game button with a rectangle in {where}");
        var hits = r.GetProperty("hits").EnumerateArray().Select(h => h.GetString()).ToArray();
        Assert.True(hits.Length == 0, $"in {where}: {string.Join("; ", hits)}");

        var overlays = r.GetProperty("overlays").EnumerateArray().ToArray();
        Assert.Contains(overlays, o => o.GetProperty("name").GetString() == "help-button");
        var strip = overlays.Where(o => o.GetProperty("name").GetString() == "banner").ToArray();
        if (!banner)
        {
            Assert.Empty(strip);
            return;
        }
        // The bottom 80 of the game's 1920 units, the whole width of the game area.
        var s = r.GetProperty("stage");
        double D(JsonElement e, string p) => e.GetProperty(p).GetDouble();
        var b = Assert.Single(strip);
        double unit = (D(s, "bottom") - D(s, "top")) / 1920;
        Assert.Equal(D(s, "left"), D(b, "left"), 1.0);
        Assert.Equal(D(s, "right"), D(b, "right"), 1.0);
        Assert.Equal(D(s, "bottom"), D(b, "bottom"), 1.0);
        Assert.Equal(D(s, "bottom") - 80 * unit, D(b, "top"), 1.0);
    }
}
