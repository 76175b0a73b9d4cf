using System.Text.Json;
using Microsoft.Playwright;

namespace Web.Tests.Support;

/// <summary>A page of the game with the read-only state hook (window.gameState) and its console collected.</summary>
public sealed class GamePage : IAsyncDisposable
{
    readonly List<string> console = new();

    public GamePage(IBrowserContext context, IPage page, string url)
    {
        Context = context;
        Page = page;
        Url = url;
        page.Console += (_, m) => { if (m.Type is "error" or "warning") lock (console) console.Add($"{m.Type}: {m.Text}"); };
        page.PageError += (_, e) => { lock (console) console.Add("pageerror: " + e); };
    }

    public IBrowserContext Context { get; }
    public IPage Page { get; }
    public string Url { get; }

    public IReadOnlyList<string> Console { get { lock (console) return console.ToArray(); } }
    public IEnumerable<string> Errors => Console.Where(c => !c.StartsWith("warning:", StringComparison.Ordinal));

    /// <summary>Navigates and waits until the engine has run frames of its first scene.</summary>
    public async Task LoadAsync()
    {
        await Page.GotoAsync(Url);
        await WaitForAsync("window.gameState && window.gameState() && window.gameState().frame > 2", "the game's first frames");
    }

    public async Task ReloadAsync()
    {
        await Page.ReloadAsync();
        await WaitForAsync("window.gameState && window.gameState() && window.gameState().frame > 2", "the game's first frames after reload");
    }

    public async Task WaitForAsync(string condition, string what, float timeoutMs = 30_000)
    {
        try
        {
            await Page.WaitForFunctionAsync(condition, null, new PageWaitForFunctionOptions { Timeout = timeoutMs, PollingInterval = 50 });
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"Waited {timeoutMs} ms for {what}. Console:\n{string.Join('\n', Console)}");
        }
    }

    public async Task<JsonElement> StateAsync()
    {
        var json = await Page.EvaluateAsync<string>("JSON.stringify(window.gameState())");
        return JsonDocument.Parse(json).RootElement.Clone();
    }

    public static IEnumerable<string> Active(JsonElement state) => state.GetProperty("active").EnumerateArray().Select(e => e.GetString()!);

    public static JsonElement? Button(JsonElement state, string name)
    {
        foreach (var b in state.GetProperty("buttons").EnumerateArray())
            if (b.GetProperty("name").GetString() == name) return b;
        return null;
    }

    /// <summary>A mouse press and release at a button's centre: the page turns it into finger 0, as on a phone.</summary>
    public async Task TapAsync(JsonElement button)
    {
        await Page.Mouse.ClickAsync(button.GetProperty("x").GetSingle(), button.GetProperty("y").GetSingle(), new MouseClickOptions { Delay = 60 });
    }

    /// <summary>
    /// Waits until the named button is there, interactable and still (the same place in two polls with frames run
    /// between them: a button sliding in would take the tap somewhere else), then taps its centre.
    /// </summary>
    public async Task TapButtonAsync(string name, float timeoutMs = 30_000)
    {
        JsonElement b;
        try
        {
            var handle = await Page.WaitForFunctionAsync("""
                (name) => {
                  const s = window.gameState(), b = s && s.buttons.find(b => b.name === name && b.interactable);
                  const prev = window.__tapPrev;
                  window.__tapPrev = b ? { name, x: b.x, y: b.y, frame: s.frame } : null;
                  return !!b && !!prev && prev.name === name && prev.x === b.x && prev.y === b.y && prev.frame < s.frame && b;
                }
                """, name, new PageWaitForFunctionOptions { Timeout = timeoutMs, PollingInterval = 50 });
            b = await handle.JsonValueAsync<JsonElement>();
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"Waited {timeoutMs} ms for the button '{name}' to stand still. Console:\n{string.Join('\n', Console)}");
        }
        await TapAsync(b);
    }

    /// <summary>
    /// Waits until the scene has buttons and none of them moves: the same buttons at the same places in two polls
    /// with frames run between them, so a slide-in has come to rest.
    /// </summary>
    public Task WaitForButtonsStillAsync(string where) => WaitForAsync("""
        (() => {
          const s = window.gameState();
          const now = JSON.stringify(s.buttons.map((b) => [b.name, b.x, b.y, b.rect]));
          const prev = window.__stillPrev;
          window.__stillPrev = { now, frame: s.frame };
          return s.buttons.length > 0 && !!prev && prev.now === now && prev.frame < s.frame;
        })()
        """, $"the buttons of {where} to come to rest");

    /// <summary>
    /// Waits (polled in the page: the cache is read asynchronously, which a wait's predicate cannot do) until the
    /// page is under the offline worker and every piece of the bundled Chinese font is in its cache; false when they
    /// are not there within about 30 seconds.
    /// </summary>
    public Task<bool> WaitForBundledHanKeptAsync() => Page.EvaluateAsync<bool>("""
        async () => {
          const { faces } = await (await fetch('fonts/han.json')).json();
          for (let tries = 0; tries < 600; tries++) {
            const kept = new Set();
            for (const k of await caches.keys()) for (const r of await (await caches.open(k)).keys()) kept.add(new URL(r.url).pathname);
            if (navigator.serviceWorker.controller && faces.every((f) => kept.has('/fonts/' + f.file))) return true;
            await new Promise((r) => setTimeout(r, 50));
          }
          return false;
        }
        """);

    public async ValueTask DisposeAsync() => await Context.CloseAsync();
}
