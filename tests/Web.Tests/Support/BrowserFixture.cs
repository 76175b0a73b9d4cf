using Microsoft.Playwright;

namespace Web.Tests.Support;

/// <summary>
/// One published app, one static server and one headless Chromium for the whole browser suite. Every test opens
/// its own context, so local storage and service workers never leak between tests.
/// </summary>
public sealed class BrowserFixture : IAsyncLifetime
{
    StaticFileServer? server;
    string? scratch;

    public string WebRoot { get; private set; } = "";
    public string Url => server!.Url;
    public IBrowser Browser { get; private set; } = null!;
    /// <summary>For tests that start a browser of their own (one they kill).</summary>
    public IPlaywright Playwright { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        (WebRoot, scratch) = PublishedApp.Publish();
        // Page assertions retry until they hold; on a loaded machine give them as long as the waits.
        Assertions.SetDefaultExpectTimeout(30_000);
        server = new StaticFileServer(WebRoot);
        Playwright = await Microsoft.Playwright.Playwright.CreateAsync();
        Browser = await Playwright.Chromium.LaunchAsync(new BrowserTypeLaunchOptions
        {
            ExecutablePath = ChromiumLocator.Find(),
            Headless = true,
            Args = ChromiumLocator.Args(),
        });
    }

    public async Task DisposeAsync()
    {
        if (Browser != null) await Browser.CloseAsync();
        Playwright?.Dispose();
        server?.Dispose();
        if (scratch != null)
        {
            try { Directory.Delete(scratch, recursive: true); }
            catch (IOException) { /* a file still open: the temporary folder is cleaned by the system later */ }
        }
    }

    /// <summary>A fresh context (empty storage) and page, with console warnings and errors collected; <paramref name="touch"/> gives it a touch screen.</summary>
    public async Task<GamePage> OpenAsync(int width = 540, int height = 960, float scale = 1, bool serviceWorkers = false, string? locale = null, bool touch = false)
    {
        var context = await Browser.NewContextAsync(new BrowserNewContextOptions
        {
            ViewportSize = new ViewportSize { Width = width, Height = height },
            DeviceScaleFactor = scale,
            ServiceWorkers = serviceWorkers ? ServiceWorkerPolicy.Allow : ServiceWorkerPolicy.Block,
            Locale = locale,
            HasTouch = touch,
        });
        var page = await context.NewPageAsync();
        var g = new GamePage(context, page, Url);
        return g;
    }

    [CollectionDefinition(Name)]
    public sealed class Collection : ICollectionFixture<BrowserFixture>
    {
        public const string Name = "browser";
    }
}
