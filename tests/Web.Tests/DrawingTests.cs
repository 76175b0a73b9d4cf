using System.Text.Json;
using Web.Tests.Support;

namespace Web.Tests;

/// <summary>
/// What the page draws, read back from the canvas: pictures from the game's own set (this machine has no emoji
/// font), tints, mirror flips, and text set to fit its box.
/// </summary>
[Collection(BrowserFixture.Collection.Name)]
public sealed class DrawingTests(BrowserFixture browser)
{
    [Fact]
    public async Task Every_picture_in_the_games_sources_and_texts_is_in_the_picture_set()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        var game = Path.Combine(RepoPaths.Root, "src", "Game");
        var texts = Directory.EnumerateFiles(game, "*", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}") && !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Where(f => f.EndsWith(".cs") || f.Contains($"{Path.DirectorySeparatorChar}I18n{Path.DirectorySeparatorChar}"))
            .Select(File.ReadAllText).ToArray();
        Assert.True(texts.Length > 100, "the game's sources were not found");

        Assert.True(await g.Page.EvaluateAsync<int>("window.gameDrawReport().pictures") > 100, "the picture set did not load");
        var lacking = await g.Page.EvaluateAsync<string[]>("(t) => window.gamePicturesLacking(t)", texts);
        Assert.True(lacking.Length == 0, "no picture for: " + string.Join(" ", lacking));
        // A sequence the set lacks is one the painter met and drew with the font: none on the first screen either.
        Assert.Empty(await g.Page.EvaluateAsync<string[]>("window.gameDrawReport().missingPictures"));
    }

    // A tinted piece shows its tint, whatever colour its art's own fill is (the lamp and the balls are drawn from a
    // cyan disc).
    [Theory]
    [InlineData(5, "level4", "lamp", "#e0342b")]
    [InlineData(10, "level9", "redball", "#e0463c")]
    [InlineData(10, "level9", "blueball", "#3d7be0")]
    public async Task A_tinted_shape_shows_its_tints_colour(int index, string scene, string piece, string hex)
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        await OpenSceneAsync(g, index, scene);
        var p = await g.Page.EvaluateAsync<JsonElement>($"window.gameLocate('{piece}')");
        var rgb = await PixelAsync(g, p.GetProperty("x").GetDouble(), p.GetProperty("y").GetDouble());
        var want = Convert.FromHexString(hex[1..]);
        for (int c = 0; c < 3; c++)
            Assert.True(Math.Abs(rgb[c] - want[c]) <= 12, $"{scene} {piece}: drawn rgb({string.Join(",", rgb)}), tint {hex}");
    }

    // One sprite with a picture label, drawn plain and flipped on a canvas of its own: the flipped drawing is the
    // plain one mirrored, label and picture included, and the plain one is not symmetric (else the test shows nothing).
    [Theory]
    [InlineData(1, "x")]
    [InlineData(2, "y")]
    public async Task A_flipped_sprite_draws_its_art_and_label_mirrored(int flag, string axis)
    {
        await using var g = await browser.OpenAsync(540, 960);
        await g.LoadAsync();
        var r = await g.Page.EvaluateAsync<JsonElement>(@"async ([flag, axis]) => {
            const L = await import('./js/layout.js');
            const { Painter } = await import('./js/painter.js');
            const canvas = document.createElement('canvas');
            const painter = new Painter(canvas);
            const draw = (flags) => {
              const f = new Float32Array(L.HEADER + L.STRIDE);
              f[L.H.items] = 1; f[L.H.pointsAt] = L.HEADER + L.STRIDE; f[L.H.background] = 0.2; f[L.H.background + 1] = 0.3; f[L.H.background + 2] = 0.4;
              const o = L.HEADER;
              f[o + L.I.kind] = L.Kind.Sprite; f[o + L.I.art] = 0; f[o + L.I.text] = 1;
              f[o + L.I.color] = 1; f[o + L.I.color + 1] = 1; f[o + L.I.color + 2] = 1; f[o + L.I.color + 3] = 1;
              f[o + L.I.x] = 540; f[o + L.I.y] = 960; f[o + L.I.w] = 700; f[o + L.I.h] = 500; f[o + L.I.flags] = flags;
              painter.draw(f, 0, ['card', '🐶 Ab']);
              return painter.ctx.getImageData(0, 0, canvas.width, canvas.height);
            };
            const a = draw(0), b = draw(flag);
            const w = a.width, h = a.height;
            let mirrored = 0, self = 0;
            for (let y = 0; y < h; y += 2) for (let x = 0; x < w; x += 2) {
              const mx = axis === 'x' ? w - 1 - x : x, my = axis === 'y' ? h - 1 - y : y;
              const i = (y * w + x) * 4, m = (my * w + mx) * 4;
              for (let c = 0; c < 3; c++) { mirrored += Math.abs(a.data[i + c] - b.data[m + c]); self += Math.abs(a.data[i + c] - a.data[m + c]); }
            }
            return { mirrored, self };
        }", new object[] { flag, axis });
        double mirrored = r.GetProperty("mirrored").GetDouble(), self = r.GetProperty("self").GetDouble();
        Assert.True(self > 0, "the plain drawing is symmetric: nothing to compare");
        Assert.True(mirrored < self * 0.05, $"flipped {axis}: differs from the mirrored plain drawing by {mirrored} (the plain one from its own mirror by {self})");
    }

    // Text set in a box, measured: lines never wider than the box, Chinese broken between characters but never
    // before closing or after opening punctuation, large type shrunk rather than given a third line.
    [Theory]
    [InlineData("把鱼拖给猫。猫饿了，它想吃鱼！请给它（一条）鱼，好吗？", 300, 400, 40)]
    [InlineData("红绿灯要变成绿色。摇一摇手机来换灯，「每一盏灯」都要等一会儿！", 1000, 260, 64)]
    [InlineData("Turn the traffic light green. Shake the phone to change the light, and give each light a moment!", 1000, 260, 64)]
    [InlineData("Hãy làm đèn giao thông chuyển xanh. Lắc điện thoại để đổi đèn, và chờ mỗi đèn một lúc!", 1000, 260, 64)]
    // Four lines fit the box at the full size, but large type shrinks before it takes a third line.
    [InlineData("Catch more than 180 stars in the bowl, but not a single bomb. Drag the bowl with one finger, resize it with two, then press Start.", 1000, 260, 54)]
    [InlineData("Chú mèo con đang trốn trong phòng ngủ tối. Kéo đèn pin để tìm nó! Chỗ nào tay không với tới, hãy nhấn và trượt trên màn hình để điều khiển đèn pin.", 1000, 260, 54)]
    [InlineData("Watch a video: +1 key", 420, 110, 50)]
    [InlineData("Give the 🐟 to the 🐱 before it wakes 🐱🐱🐱🐱", 500, 400, 48)]
    public async Task Text_fits_its_box_and_breaks_where_its_language_allows(string text, int w, int h, int size)
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        var r = await g.Page.EvaluateAsync<JsonElement>(@"async ([text, w, h, size]) => {
            const { fit } = await import('./js/textset.js');
            const ctx = document.createElement('canvas').getContext('2d');
            const l = fit(ctx, text, w, h, size);
            return { size: l.size, width: l.width, height: l.height, overflow: l.overflow,
              lines: l.lines.map((x) => x.runs.map((r) => r.s).join('')), pictures: l.lines.flatMap((x) => x.runs).filter((r) => r.key !== null).length };
        }", new object[] { text, w, h, size });
        var lines = r.GetProperty("lines").EnumerateArray().Select(l => l.GetString()!).ToList();
        double used = r.GetProperty("size").GetDouble();
        Assert.False(r.GetProperty("overflow").GetBoolean(), $"overflows: {string.Join(" | ", lines)}");
        Assert.True(r.GetProperty("width").GetDouble() <= w && r.GetProperty("height").GetDouble() <= h, "drawn outside its box");
        Assert.Equal(text.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        foreach (var l in lines.Skip(1)) Assert.False("，。！？、）」,.!?".Contains(l.TrimStart()[0]), $"a line starts with a closing mark: {l}");
        foreach (var l in lines.SkipLast(1)) Assert.False("（「(".Contains(l.TrimEnd()[^1]), $"a line ends with an opening mark: {l}");
        if (size >= 54 && lines.Count > 2) Assert.True(used <= size * 0.69, $"large type took a third line at {used} px");
        Assert.True(used >= size * 0.6, $"shrunk to {used} px");
        if (text.Contains("🐟")) Assert.Equal(6, r.GetProperty("pictures").GetInt32());
    }

    static async Task OpenSceneAsync(GamePage g, int index, string scene)
    {
        await g.Page.EvaluateAsync($"window.gameOpenScene({index})");
        await g.WaitForAsync($"window.gameState().index === {index}", $"scene {index}");
        Assert.Equal(scene, (await g.StateAsync()).GetProperty("scene").GetString());
        int frame = (await g.StateAsync()).GetProperty("frame").GetInt32();
        // Drawn: a few frames after the load, the display list has been painted.
        await g.WaitForAsync($"window.gameState().frame > {frame + 5}", "frames of the new scene");
    }

    static async Task<int[]> PixelAsync(GamePage g, double x, double y)
        => await g.Page.EvaluateAsync<int[]>(@"([x, y]) => {
            const c = document.getElementById('game'), d = window.devicePixelRatio || 1;
            return Array.from(c.getContext('2d').getImageData(Math.round(x * d), Math.round(y * d), 1, 1).data.slice(0, 3));
        }", new object[] { x, y });
}
