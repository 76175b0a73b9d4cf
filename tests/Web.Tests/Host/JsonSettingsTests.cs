using Web.Services;

namespace Web.Tests.Host;

public sealed class JsonSettingsTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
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
        Assert.Equal(5, s.GetNumber("flag", 5));
        Assert.Equal(5, s.GetNumber("missing", 5));
    }
}
