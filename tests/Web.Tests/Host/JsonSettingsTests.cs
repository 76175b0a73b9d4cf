/*
 * Tests JsonSettings, which looks up settings by key in a JSON text, first on small texts and then
 * on the settings.json that ships with the page. Unusable text must yield no values and one
 * warning, and GetNumber must fall back to the caller's default. The last test compares the
 * shipped keys with GameKeys and HostKeys in both directions, so adding or renaming a setting
 * means changing the file and these lists together.
 */
using Game.Levels.Easy.FSeriesTwo;
using Game.Levels.Idioms;
using Game.Settings.Screen;
using Game.Shell.Adverts;
using Game.Shell.Menus;
using Web.Services;
using Web.Tests.Support;

namespace Web.Tests.Host;

public sealed class JsonSettingsTests
{
    /// <summary>
    /// Null is the missing file. The last case is valid but for its trailing comma, and even its
    /// readable entry must not come through.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"ads.appId\": \"demo-app\", }")]
    public void A_missing_or_malformed_file_gives_no_settings_and_a_warning(string? json)
    {
        var warnings = new List<string>();
        var s = new JsonSettings(json, warnings.Add);
        Assert.Null(s.Get("ads.appId"));
        Assert.Single(warnings);
    }

    [Fact]
    public void Strings_read_as_written_and_other_values_as_their_json_text()
    {
        var s = new JsonSettings("""{ "urls.store": "https://example.com/x", "demoRewardSeconds": 3, "flag": true }""", _ => { });
        Assert.Equal("https://example.com/x", s.Get("urls.store"));
        Assert.Equal("3", s.Get("demoRewardSeconds"));
        Assert.Equal(3, s.GetNumber("demoRewardSeconds", 5));
        Assert.Equal("true", s.Get("flag"));
        // The text "true" is not a number, so the default of 5 is returned, as for a missing key.
        Assert.Equal(5, s.GetNumber("flag", 5));
        Assert.Equal(5, s.GetNumber("missing", 5));
    }

    // Every setting the game reads, by the game's own constants, so a renamed key fails here and not on a phone.
    static readonly string[] GameKeys =
    [
        AdSettings.AppId, AdSettings.BannerUnit, AdSettings.InterstitialUnit, AdSettings.SecondInterstitialUnit, AdSettings.RewardedUnit,
        StorePage.Setting, OutsideAddresses.Store, levelF31.OtherAppSetting, SettingAddresses.Terms,
    ];

    // Read by the host itself (the demo adverts).
    static readonly string[] HostKeys = ["demoRewardSeconds", "demoRewardAmount"];

    [Fact]
    public void Shipped_settings_hold_every_key_the_game_reads_none_else_and_only_demo_values()
    {
        var path = Path.Combine(RepoPaths.Root, "src", "Web", "wwwroot", "settings.json");
        var json = File.ReadAllText(path);
        // A warning fails the test at once, so a file that cannot be parsed is reported as such
        // and not as a missing key.
        var s = new JsonSettings(json, w => Assert.Fail(w));
        foreach (var key in GameKeys)
        {
            var v = s.Get(key);
            Assert.False(string.IsNullOrEmpty(v), $"settings.json lacks '{key}'");
            // The key's prefix decides the check: "urls." settings must point at example.com, the
            // game's other settings must start with "demo-".
            if (key.StartsWith("urls.", StringComparison.Ordinal))
                Assert.StartsWith("https://example.com/", v);
            else
                Assert.StartsWith("demo-", v);
        }
        using var doc = System.Text.Json.JsonDocument.Parse(json);
        // What remains after taking away both lists is a key in the file that neither list knows,
        // such as one left behind by a rename.
        var unread = doc.RootElement.EnumerateObject().Select(p => p.Name).Except(GameKeys).Except(HostKeys);
        Assert.Empty(unread);
    }
}
