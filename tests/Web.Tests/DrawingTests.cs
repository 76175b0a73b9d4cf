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

    // The set's pictures are drawn with canvas paths, not as SVG images: each one, drawn so, matches the browser's
    // own drawing of its SVG (a shape, transform or group fill read wrong shows as a large difference).
    [Fact]
    public async Task Every_picture_drawn_with_paths_matches_the_browsers_drawing_of_its_svg()
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        var r = await g.Page.EvaluateAsync<JsonElement>(@"async () => {
            const { pictures, parseShapes, drawShapes, VIEW } = await import('./js/pictures.js');
            const N = 64, canvas = (draw) => { const c = document.createElement('canvas'); c.width = c.height = N; const x = c.getContext('2d', { willReadFrequently: true }); draw(x); return x.getImageData(0, 0, N, N).data; };
            const wrong = [];
            for (const [key, body] of pictures.svg) {
              let ours;
              try { const shapes = parseShapes(body); ours = canvas((x) => drawShapes(x, shapes, N)); }
              catch (e) { wrong.push(`${key}: ${e.message}`); continue; }
              const img = new Image();
              img.src = 'data:image/svg+xml;charset=utf-8,' + encodeURIComponent(`<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 ${VIEW} ${VIEW}'>${body}</svg>`);
              await img.decode();
              const theirs = canvas((x) => x.drawImage(img, 0, 0, N, N));
              let sum = 0, far = 0;
              for (let i = 0; i < ours.length; i += 4) {
                let d = 0;
                for (let c = 0; c < 4; c++) d = Math.max(d, Math.abs(ours[i + c] - theirs[i + c]));
                sum += d;
                if (d > 96) far++;
              }
              const mean = sum / (N * N * 255), farShare = far / (N * N);
              if (mean > 0.01 || farShare > 0.01) wrong.push(`${key}: mean difference ${(mean * 100).toFixed(2)} %, ${(farShare * 100).toFixed(2)} % of pixels far off`);
            }
            return { count: pictures.svg.size, wrong };
        }");
        Assert.True(r.GetProperty("count").GetInt32() > 100, "the picture set did not load");
        var wrong = r.GetProperty("wrong").EnumerateArray().Select(e => e.GetString()).ToList();
        Assert.True(wrong.Count == 0, "drawn unlike their SVG:\n" + string.Join("\n", wrong));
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

    // The mat is the prop a riddle colours (a pad's colour shown under its piece): its face shows the tint itself,
    // and untinted it is white, so the colour comes from the tint and not from the drawing.
    [Fact]
    public async Task A_tinted_mat_shows_its_tints_colour()
    {
        await using var g = await browser.OpenAsync(540, 960);
        await g.LoadAsync();
        var r = await g.Page.EvaluateAsync<JsonElement>(@"async () => {" + Fixture + @"
            const face = (colour) => {
              const d = draw([{ kind: 'Sprite', art: 0, x: 540, y: 960, w: 840, h: 260, colour }], ['prop_mat']);
              const i = ((d.height >> 1) * d.width + (d.width >> 1)) * 4;
              return [d.data[i], d.data[i + 1], d.data[i + 2]];
            };
            return { plain: face([1, 1, 1, 1]), tinted: face([0.85, 0.3, 0.2, 1]) };
        }");
        var plain = r.GetProperty("plain").EnumerateArray().Select(v => v.GetInt32()).ToArray();
        var tinted = r.GetProperty("tinted").EnumerateArray().Select(v => v.GetInt32()).ToArray();
        Assert.True(plain.All(c => c >= 240), $"untinted mat face drawn rgb({string.Join(",", plain)}), not white");
        int[] want = [217, 77, 51];
        for (int c = 0; c < 3; c++)
            Assert.True(Math.Abs(tinted[c] - want[c]) <= 12, $"tinted mat face drawn rgb({string.Join(",", tinted)}), tint rgb(217,77,51)");
    }

    // Entries are read when first drawn, not when the catalogue arrives: the first entry of a name still wins, and a
    // catalogue sent again is drawn from, not an entry read from the one before it.
    [Fact]
    public async Task A_name_draws_its_first_entry_from_the_latest_catalogue()
    {
        await using var g = await browser.OpenAsync(540, 960);
        await g.LoadAsync();
        var r = await g.Page.EvaluateAsync<JsonElement>(@"async () => {" + Fixture + @"
            const art = await import('./js/art.js');
            const centre = () => {
              const d = draw([{ kind: 'Sprite', art: 0, x: 540, y: 960, w: 400, h: 400 }], ['probe_box']);
              const i = ((d.height >> 1) * d.width + (d.width >> 1)) * 4;
              return [d.data[i], d.data[i + 1], d.data[i + 2]];
            };
            art.setArtCatalogue([{ name: 'probe_box', shape: 'rect', fill: '#ff0000ff' }, { name: 'probe_box', shape: 'rect', fill: '#00ff00ff' }]);
            const first = centre();
            art.setArtCatalogue([{ name: 'probe_box', shape: 'rect', fill: '#0000ffff' }]);
            return { first, again: centre() };
        }");
        Assert.Equal([255, 0, 0], r.GetProperty("first").EnumerateArray().Select(v => v.GetInt32()));
        Assert.Equal([0, 0, 255], r.GetProperty("again").EnumerateArray().Select(v => v.GetInt32()));
    }

    // A page-side painter of its own on a canvas of the window's size: draws a display list of the given items
    // (each { kind, art, text, x, y, w, h, flags, size, colour }) and returns what was drawn.
    const string Fixture = @"
        const L = await import('./js/layout.js');
        const { Painter } = await import('./js/painter.js');
        const canvas = document.createElement('canvas');
        const painter = new Painter(canvas);
        const draw = (items, strings) => {
          const f = new Float32Array(L.HEADER + L.STRIDE * items.length);
          f[L.H.items] = items.length; f[L.H.pointsAt] = f.length; f[L.H.background] = 0.2; f[L.H.background + 1] = 0.3; f[L.H.background + 2] = 0.4;
          items.forEach((it, k) => {
            const o = L.HEADER + k * L.STRIDE, c = it.colour || [1, 1, 1, 1];
            f[o + L.I.kind] = L.Kind[it.kind]; f[o + L.I.art] = it.art ?? -1; f[o + L.I.text] = it.text ?? -1;
            for (let i = 0; i < 4; i++) f[o + L.I.color + i] = c[i];
            f[o + L.I.x] = it.x; f[o + L.I.y] = it.y; f[o + L.I.w] = it.w; f[o + L.I.h] = it.h;
            f[o + L.I.flags] = it.flags || 0; f[o + L.I.fontSize] = it.size || 0;
          });
          painter.draw(f, 0, strings);
          return painter.ctx.getImageData(0, 0, canvas.width, canvas.height);
        };";

    // One sprite with a picture label, drawn plain and flipped: the flipped drawing is the plain one mirrored, label
    // and picture included, and the plain one is not symmetric (else the test shows nothing).
    [Theory]
    [InlineData(1, "x")]
    [InlineData(2, "y")]
    public async Task A_flipped_sprite_draws_its_art_and_label_mirrored(int flag, string axis)
    {
        await using var g = await browser.OpenAsync(540, 960);
        await g.LoadAsync();
        var r = await g.Page.EvaluateAsync<JsonElement>(@"async ([flag, axis]) => {" + Fixture + @"
            const sprite = (flags) => draw([{ kind: 'Sprite', art: 0, text: 1, x: 540, y: 960, w: 700, h: 500, flags }], ['card', '🐶 Ab']);
            const a = sprite(0), b = sprite(flag);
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

    // In a window wider than the game area, a drawn prop as wide as the area (a ground) runs on to the window's sides;
    // one a little narrower stays inside the area like every other piece.
    [Fact]
    public async Task A_drawn_ground_as_wide_as_the_area_runs_on_to_a_wide_windows_sides()
    {
        await using var g = await browser.OpenAsync(1280, 800);
        await g.LoadAsync();
        var r = await g.Page.EvaluateAsync<JsonElement>(@"async () => {" + Fixture + @"
            // Pixels of the window's outermost columns that are not the ground's colour (51, 76, 102).
            const sides = (w) => {
              const d = draw([{ kind: 'Sprite', art: 0, x: 540, y: 400, w, h: 500 }], ['prop_meadow']);
              let n = 0;
              for (const x of [0, d.width - 1]) for (let y = 0; y < d.height; y++) {
                const i = (y * d.width + x) * 4;
                if (Math.abs(d.data[i] - 51) + Math.abs(d.data[i + 1] - 76) + Math.abs(d.data[i + 2] - 102) > 12) n++;
              }
              return n;
            };
            return { full: sides(1080), narrower: sides(1000) };
        }");
        Assert.True(r.GetProperty("full").GetInt32() > 0, "a full-width ground stops at the game area's sides");
        Assert.Equal(0, r.GetProperty("narrower").GetInt32());
    }

    // Texts of one size in one frame, the later ones laid out for the first time after the first was drawn (measuring
    // must not leave its own font behind): no ink outside any text's box.
    [Fact]
    public async Task Texts_drawn_together_stay_inside_their_boxes()
    {
        await using var g = await browser.OpenAsync(540, 960);
        await g.LoadAsync();
        var outside = await g.Page.EvaluateAsync<int>(@"async () => {" + Fixture + @"
            const strings = ['🐟 Fish', '🐄 Mammal', '🐦 Bird'];
            const text = (k) => ({ kind: 'UiText', text: k, x: 180 + 360 * k, y: 1200, w: 300, h: 90, size: 48 });
            draw([text(0)], strings);
            const d = draw([text(0), text(1), text(2)], strings);
            // Columns of the band the texts share, outside every box (boxes 30..330, 390..690, 750..1050 engine px).
            const s = d.width / 1080, y0 = Math.round((1920 - 1245) * s), y1 = Math.round((1920 - 1155) * s);
            let ink = 0;
            for (let y = y0; y < y1; y++) for (let x = 0; x < d.width; x++) {
              const e = x / s, inBox = [30, 390, 750].some((l) => e >= l - 2 && e <= l + 302);
              const i = (y * d.width + x) * 4;
              if (!inBox && d.data[i] > 150) ink++;
            }
            return ink;
        }");
        Assert.Equal(0, outside);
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
    [InlineData("How many apples does the tree have? Set the number and press OK.\n(You may shake your phone.)", 1000, 260, 54)]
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
        Assert.Equal(text.Replace(" ", "").Replace("\n", ""), string.Concat(lines).Replace(" ", ""));
        foreach (var l in lines.Skip(1)) Assert.False("，。！？、）」,.!?".Contains(l.TrimStart()[0]), $"a line starts with a closing mark: {l}");
        foreach (var l in lines.SkipLast(1)) Assert.False("（「(".Contains(l.TrimEnd()[^1]), $"a line ends with an opening mark: {l}");
        if (size >= 54 && lines.Count > 2) Assert.True(used <= size * 0.69, $"large type took a third line at {used} px");
        Assert.True(used >= size * 0.6, $"shrunk to {used} px: {string.Join(" | ", lines)}");
        if (text.Contains("🐟")) Assert.Equal(6, r.GetProperty("pictures").GetInt32());
    }

    // Balanced breaking at every width from narrow to wide: a number keeps its measure word and noun, a Chinese word
    // stays whole, and a last line of one word only where the line above has nothing to give.
    [Theory]
    [InlineData("看视频：+1 把钥匙", "+1 把钥匙")]
    [InlineData("有一半是镜子里的倒影：妈妈只烤了 5 个。调到 5，再按确认。", "妈妈|5 个")]
    [InlineData("妈妈做蛋糕要用完好的鸡蛋。她能用几个？", "妈妈|鸡蛋")]
    [InlineData("Cut the cake into 10 slices and give one to each of the friends", "10 slices")]
    [InlineData("Hãy rửa sạch tất cả bát đĩa trong bồn rồi xếp lên giá", "")]
    public async Task Lines_balance_and_keep_together_what_belongs_together(string text, string whole)
    {
        await using var g = await browser.OpenAsync();
        await g.LoadAsync();
        var r = await g.Page.EvaluateAsync<JsonElement>(@"async (text) => {
            const { fit } = await import('./js/textset.js');
            const ctx = document.createElement('canvas').getContext('2d');
            const out = [];
            for (let w = 200; w <= 1000; w += 20) {
              const l = fit(ctx, text, w, 0, 48);
              out.push({ w, widow: l.lines.some((x) => x.widow), lines: l.lines.map((x) => x.runs.map((r) => r.s).join('')) });
            }
            return out;
        }", text);
        foreach (var at in r.EnumerateArray())
        {
            var lines = at.GetProperty("lines").EnumerateArray().Select(l => l.GetString()!).ToList();
            string shown = $"{at.GetProperty("w").GetInt32()} wide: {string.Join(" | ", lines)}";
            Assert.False(at.GetProperty("widow").GetBoolean(), $"a lone last word at {shown}");
            foreach (var part in whole.Split('|', StringSplitOptions.RemoveEmptyEntries))
                Assert.True(lines.Any(l => l.Contains(part)), $"'{part}' split at {shown}");
            // Balanced: no line of a paragraph of several is under a third of the longest.
            if (lines.Count > 1) Assert.True(lines.Min(l => l.Length) * 3 >= lines.Max(l => l.Length), $"unbalanced at {shown}");
        }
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
