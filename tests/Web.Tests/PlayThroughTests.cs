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
        await TapAsync(g, "Play");
        await g.WaitForAsync("window.gameState().scene === 'LevelNew'", "the level list");
        await TapAsync(g, "loadlevel1");
        await g.WaitForAsync("window.gameState().scene === 'level1'", "level 1");

        var fish = await LocateAsync(g, "fish");
        var cat = await LocateAsync(g, "cat");
        var mouse = g.Page.Mouse;
        await mouse.MoveAsync(fish.x, fish.y);
        await mouse.DownAsync();
        // One step a frame or so, as a finger moves.
        for (int i = 1; i <= 30; i++)
        {
            await mouse.MoveAsync(fish.x + (cat.x - fish.x) * i / 30f, fish.y + (cat.y - fish.y) * i / 30f);
            await Task.Delay(16);
        }
        await mouse.UpAsync();

        await g.WaitForAsync("window.gameState().active.includes('pannel')", "the win panel", 10_000);
        await TapAsync(g, "NextLevel");
        await g.WaitForAsync("window.gameState().scene === 'level2'", "level 2");
        Assert.Empty((await g.StateAsync()).GetProperty("errors").EnumerateArray());
        Assert.Empty(g.Errors);
    }

    static async Task TapAsync(GamePage g, string button)
    {
        await g.WaitForAsync($"window.gameState().buttons.some(b => b.name === '{button}')", $"the button '{button}'");
        var b = GamePage.Button(await g.StateAsync(), button)!.Value;
        await g.TapAsync(b);
    }

    static async Task<(float x, float y)> LocateAsync(GamePage g, string name)
    {
        var p = await g.Page.EvaluateAsync<System.Text.Json.JsonElement>($"window.gameLocate('{name}')");
        Assert.True(p.ValueKind == System.Text.Json.JsonValueKind.Object, $"no active object '{name}'");
        return (p.GetProperty("x").GetSingle(), p.GetProperty("y").GetSingle());
    }
}
