using System.Text.Json;

namespace Web.Tests.Support;

/// <summary>Level 1 played from home through the page's pointer input only: Play, the list, the fish dragged to the cat.</summary>
static class LevelOne
{
    /// <summary>Plays level 1 to its win panel.</summary>
    public static async Task WinAsync(GamePage g)
    {
        await g.TapButtonAsync("Play");
        await g.WaitForAsync("window.gameState().scene === 'LevelNew'", "the level list");
        await g.TapButtonAsync("loadlevel1");
        await g.WaitForAsync("window.gameState().scene === 'level1'", "level 1");

        var fish = await LocateAsync(g, "fish");
        var cat = await LocateAsync(g, "cat");
        var mouse = g.Page.Mouse;
        await mouse.MoveAsync(fish.x, fish.y);
        await mouse.DownAsync();
        // Steps as a finger makes them; the level judges where the fish is let go, so their pace does not matter.
        for (int i = 1; i <= 30; i++)
        {
            await mouse.MoveAsync(fish.x + (cat.x - fish.x) * i / 30f, fish.y + (cat.y - fish.y) * i / 30f);
            await Task.Delay(16);
        }
        await mouse.UpAsync();
        await g.WaitForAsync("window.gameState().active.includes('pannel')", "the win panel");
    }

    static async Task<(float x, float y)> LocateAsync(GamePage g, string name)
    {
        var p = await g.Page.EvaluateAsync<JsonElement>($"window.gameLocate('{name}')");
        Assert.True(p.ValueKind == JsonValueKind.Object, $"no active object '{name}'");
        return (p.GetProperty("x").GetSingle(), p.GetProperty("y").GetSingle());
    }
}
