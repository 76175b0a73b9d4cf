using System.Text.Json;
using Web.Tests.Support;

namespace Web.Tests;

/// <summary>Progress that the browser's process dying cannot take away, once the game says it is written.</summary>
[Collection(BrowserFixture.Collection.Name)]
public sealed class DurableProgressTests(BrowserFixture browser)
{
    // When the kill comes: once the page says every write is on disk, or, without asking the store, the moment the engine
    // has run a frame after the one that last wrote (the game does not go on until a write is committed).
    public static TheoryData<string, string> KillMoments => new()
    {
        { "level 2 with every write committed", "(s) => s.scene === 'level2' && s.pendingWrites === 0" },
        { "an engine frame after the one that last wrote", "(s) => s.scene === 'level2' && s.engineFrames > s.lastWriteFrame + 1" },
    };

    [Theory]
    [MemberData(nameof(KillMoments))]
    public async Task A_won_level_is_still_won_after_the_browser_process_is_killed_right_after_the_win(string moment, string killWhen)
    {
        var profile = Directory.CreateTempSubdirectory("web-tests-profile-").FullName;
        try
        {
            Dictionary<string, string> before;
            await using (var first = await KillableBrowser.StartAsync(browser.Playwright, profile, browser.Url, 600, 900))
            {
                var g = first.Page;
                await g.LoadAsync();
                await LevelOne.WinAsync(g);
                await g.TapButtonAsync("NextLevel");
                // Next stores the progress before level 2 loads; the state the kill follows is read in the same poll.
                await g.WaitForAsync($"({killWhen})(window.killState = window.gameState())", moment);
                // As text: an object handed back whole carries the driver's own reference ids among its keys.
                var state = JsonDocument.Parse(await g.Page.EvaluateAsync<string>("JSON.stringify(window.killState)")).RootElement;
                first.Kill();
                before = Prefs(state);
                Assert.Empty(g.Errors);
            }
            Assert.True(before.ContainsKey("levelHT") && before.ContainsKey("thislevel"), "Next stored no progress: " + string.Join(", ", before.Keys));

            await using var second = await KillableBrowser.StartAsync(browser.Playwright, profile, browser.Url, 600, 900);
            await second.Page.LoadAsync();
            var after = Prefs(await second.Page.StateAsync());
            foreach (var (key, value) in before)
                Assert.True(after.TryGetValue(key, out var again) && again == value, $"'{key}' was {value} before the kill, {again ?? "unset"} after");
        }
        finally
        {
            try { Directory.Delete(profile, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* a file still open: the system cleans the temporary folder later */ }
        }
    }

    static Dictionary<string, string> Prefs(JsonElement state)
        => state.GetProperty("prefs").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetRawText());
}
