using Web.Tests.Support;

namespace Web.Tests;

/// <summary>A level played to its win in the browser, through the page's pointer input only.</summary>
[Collection(BrowserFixture.Collection.Name)]
public sealed class PlayThroughTests(BrowserFixture browser)
{
    [Fact]
    public async Task Level_one_is_won_by_dragging_the_fish_to_the_cat_and_next_opens_level_two()
    {
        await using var g = await browser.OpenAsync(600, 900, 2f);
        await g.LoadAsync();
        await LevelOne.WinAsync(g);
        await g.TapButtonAsync("NextLevel");
        await g.WaitForAsync("window.gameState().scene === 'level2'", "level 2");
        Assert.Empty((await g.StateAsync()).GetProperty("errors").EnumerateArray());
        Assert.Empty(g.Errors);
    }
}
