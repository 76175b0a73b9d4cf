using System.Text.Json;
using Web.Tests.Support;

namespace Web.Tests;

/// <summary>
/// Every scene of the build list in each language at phone size, laid out and drawn: no text outside its box or
/// the screen, no lone last word, no button label near its button's edge, no caption in the HUD row, no HUD count over an icon, no missing picture, and no open panel that
/// lets a press through to what lies behind it (the hint panel of every level, the skip panel of each part).
/// </summary>
[Collection(BrowserFixture.Collection.Name)]
public sealed class LayoutTests(BrowserFixture browser)
{
    // The HUD's buttons and their key badges, by name: a badge belongs to the button it hangs from.
    static readonly string[] HudButtons = ["back", "restart", "hint", "skip"];
    static readonly (string badge, string button)[] Badges = [("hintKeysBadge", "hint"), ("textboxBadge", "skip")];
    // The first level of each part: their skip panels stand for their part's.
    static readonly string[] SkipScenes = ["level1", "level87", "easy1"];
    // Part one's last level opens on its win: over a standing win the HUD's hint and skip open nothing.
    static readonly string[] OpenWon = ["level85"];
    // The menus' panels: settings, levels and about on the home screen, the list's and the menu's own.
    static readonly (string scene, string button)[] MenuPanels =
        [("home", "hienSetting"), ("home", "hienlevel"), ("home", "hien"), ("LevelNew", "openSetting"), ("SELECTmenu", "OpenLevelMenu"), ("SELECTmenu", "OpenSetting")];

    [SkippableTheory]
    [InlineData("en")]
    [InlineData("vi")]
    [InlineData("zh")]
    public async Task Every_scene_keeps_its_texts_pictures_and_panels_in_place(string lang)
    {
        await using var g = await browser.OpenAsync(390, 844, 3f);
        // Keys to spend, so each hint panel shows its hints rather than the out-of-keys card.
        await g.Context.AddInitScriptAsync($"localStorage.setItem('pref.gamelang', 's:{lang}'); localStorage.setItem('pref.chiakhoa', 'i:9999');");
        await g.LoadAsync();
        Skip.IfNot(await g.Page.EvaluateAsync<bool>("typeof window.gameOpenScene === 'function' && typeof window.gameDrawReport === 'function'"),
            "the page cannot open scenes or report its drawing");
        int count = await g.Page.EvaluateAsync<int>("window.gameOpenScene(-1)");
        var problems = new List<string>();
        var missing = new HashSet<string>();
        for (int i = 0; i < count; i++)
        {
            var at = await OpenAsync(g, i);
            string scene = at.GetProperty("scene").GetString()!;
            Check(problems, missing, $"{lang} {scene}", at, await DrawReportAsync(g));
            bool fresh = true;
            foreach (var button in Panels(scene, at))
            {
                // The first panel opens on the scene as it stands; each further one on the scene opened afresh.
                var opened = await OpenPanelAsync(g, i, fresh ? at : null, button);
                fresh = false;
                if (opened == null) { problems.Add($"{lang} {scene}: '{button}' opened no panel"); continue; }
                Check(problems, missing, $"{lang} {scene} {button} panel", opened.Value, await DrawReportAsync(g));
            }
        }
        Assert.True(problems.Count == 0, $"{problems.Count} layout faults:\n{string.Join('\n', problems.Take(60))}");
        Assert.Empty(g.Errors);
    }

    // The panels a scene's HUD opens that this test looks at: every level's hint panel, one skip panel a part.
    static IEnumerable<string> Panels(string scene, JsonElement layout)
    {
        foreach (var (s, button) in MenuPanels) if (s == scene) yield return button;
        if (layout.GetProperty("hud").ValueKind == JsonValueKind.Null || OpenWon.Contains(scene)) yield break;
        yield return "hint";
        if (SkipScenes.Contains(scene)) yield return "skip";
    }

    static void Check(List<string> problems, HashSet<string> missing, string where, JsonElement layout, JsonElement drawn)
    {
        double sw = layout.GetProperty("width").GetDouble(), sh = layout.GetProperty("height").GetDouble();
        const double slack = 1;
        foreach (var t in layout.GetProperty("texts").EnumerateArray())
        {
            if (t.GetProperty("scrolled").GetBoolean()) continue;
            var r = Box.Of(t);
            if (r.X < -slack || r.Y < -slack || r.X + r.W > sw + slack || r.Y + r.H > sh + slack)
                problems.Add($"{where}: text '{t.GetProperty("name").GetString()}' lies outside the screen ({r}): {Short(t.GetProperty("text").GetString())}");
        }
        foreach (var t in drawn.GetProperty("overflow").EnumerateArray())
            problems.Add($"{where}: text overflows its {t.GetProperty("w").GetDouble():0}×{t.GetProperty("h").GetDouble():0} box at its smallest size: {Short(t.GetProperty("text").GetString())}");
        foreach (var t in drawn.GetProperty("widows").EnumerateArray())
            problems.Add($"{where}: a lone last word '{t.GetProperty("last").GetString()}' in: {Short(t.GetProperty("text").GetString())}");
        foreach (var t in drawn.GetProperty("tight").EnumerateArray())
            problems.Add($"{where}: a button label {t.GetProperty("pad").GetDouble():0} from its button's edge: {Short(t.GetProperty("text").GetString())}");
        foreach (var m in drawn.GetProperty("missingPictures").EnumerateArray())
            if (missing.Add(m.GetString()!)) problems.Add($"{where}: no picture for {m.GetString()}");

        if (layout.GetProperty("hud").ValueKind != JsonValueKind.Null)
        {
            var hud = Box.Of(layout.GetProperty("hud"));
            if (layout.GetProperty("caption").ValueKind != JsonValueKind.Null && Box.Of(layout.GetProperty("caption")).Top > hud.Y + slack)
                problems.Add($"{where}: the caption reaches into the HUD row");
            var parts = layout.GetProperty("hudParts").EnumerateArray().ToDictionary(p => p.GetProperty("name").GetString()!, Box.Of);
            var buttons = HudButtons.Where(parts.ContainsKey).ToList();
            for (int a = 0; a < buttons.Count; a++)
                for (int b = a + 1; b < buttons.Count; b++)
                    if (parts[buttons[a]].Overlaps(parts[buttons[b]]))
                        problems.Add($"{where}: HUD buttons '{buttons[a]}' and '{buttons[b]}' overlap");
            foreach (var (badge, owner) in Badges)
            {
                if (!parts.TryGetValue(badge, out var box)) continue;
                foreach (var other in buttons.Where(o => o != owner))
                    if (box.Overlaps(parts[other])) problems.Add($"{where}: the '{badge}' count lies over the '{other}' button");
                // The icon's glyph fills the middle 70 % of its button.
                if (parts.TryGetValue(owner, out var icon) && box.Overlaps(icon.Shrunk(0.7)))
                    problems.Add($"{where}: the '{badge}' count covers the '{owner}' icon");
            }
        }
        foreach (var u in layout.GetProperty("underPanels").EnumerateArray().GroupBy(u => (u.GetProperty("panel").GetString(), u.GetProperty("reaches").GetString())))
            problems.Add($"{where}: a press on the open '{u.Key.Item1}' reaches '{u.Key.Item2 ?? "the world behind"}' ({u.Count()} of its points)");
    }

    // Opens a build index and waits until its layout holds still (a scene that keeps moving is read as it stands
    // after a while): the laid-out screen.
    static async Task<JsonElement> OpenAsync(GamePage g, int index)
    {
        await g.Page.EvaluateAsync($"window.gameOpenScene({index})");
        await g.WaitForAsync($"window.gameState().index === {index}", $"scene {index}");
        return await SettledAsync(g);
    }

    static async Task<JsonElement> SettledAsync(GamePage g)
    {
        string last = "";
        JsonElement layout = default;
        for (int round = 0; round < 12; round++)
        {
            int frame = (await g.StateAsync()).GetProperty("frame").GetInt32();
            await g.WaitForAsync($"window.gameState().frame > {frame + 2}", "frames of the scene");
            layout = JsonDocument.Parse(await g.Page.EvaluateAsync<string>("JSON.stringify(window.gameLayout())")).RootElement.Clone();
            // The places of things, not their texts: a countdown changes every second.
            string shape = string.Join(";", layout.GetProperty("texts").EnumerateArray().Select(t => $"{Box.Of(t)}")) + layout.GetProperty("underPanels").GetArrayLength();
            if (round > 0 && shape == last) break;
            last = shape;
        }
        return layout;
    }

    // Presses a button on the scene as it stands (its settled layout given) or opened afresh, and waits for a veil
    // to stand open: the laid-out screen, or null.
    static async Task<JsonElement?> OpenPanelAsync(GamePage g, int index, JsonElement? standing, string button)
    {
        var layout = standing ?? await OpenAsync(g, index);
        var before = layout.GetProperty("veils").GetArrayLength();
        var b = GamePage.Button(await g.StateAsync(), button);
        if (b == null) return null;
        await g.TapAsync(b.Value);
        try { await g.WaitForAsync($"window.gameLayout().veils.length > {before}", $"a panel behind '{button}'", 10_000); }
        catch (TimeoutException) { return null; }
        return await SettledAsync(g);
    }

    static async Task<JsonElement> DrawReportAsync(GamePage g)
    {
        // The report is the last drawing's: wait for one more frame to be drawn with the settled layout.
        int frame = (await g.StateAsync()).GetProperty("frame").GetInt32();
        await g.WaitForAsync($"window.gameState().frame > {frame + 1}", "a drawing of the settled screen");
        return JsonDocument.Parse(await g.Page.EvaluateAsync<string>("JSON.stringify(window.gameDrawReport())")).RootElement.Clone();
    }

    static string Short(string? s) => s == null ? "" : s.Length > 80 ? s[..80].Replace('\n', ' ') + "…" : s.Replace('\n', ' ');

    /// <summary>A box in engine pixels, y up.</summary>
    readonly record struct Box(double X, double Y, double W, double H)
    {
        public double Top => Y + H;
        public static Box Of(JsonElement e) => new(e.GetProperty("x").GetDouble(), e.GetProperty("y").GetDouble(), e.GetProperty("w").GetDouble(), e.GetProperty("h").GetDouble());
        // Touching edges are not an overlap; half a pixel absorbs rounding.
        public bool Overlaps(Box o) => X + 0.5 < o.X + o.W && o.X + 0.5 < X + W && Y + 0.5 < o.Y + o.H && o.Y + 0.5 < Y + H;
        public Box Shrunk(double f) => new(X + W * (1 - f) / 2, Y + H * (1 - f) / 2, W * f, H * f);
        public override string ToString() => $"{X:0},{Y:0} {W:0}×{H:0}";
    }
}
