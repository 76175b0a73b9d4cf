namespace Game.Tests.Shell;

/// <summary>
/// The HUD row of each part as built: its buttons and key badges inside the row (none hanging into the caption),
/// no two of them overlapping, and counts that read on a phone.
/// </summary>
public class HudLayoutTests : GameTest
{
    static readonly string[] Parts = ["back", "restart", "hint", "skip", "hintKeysBadge", "textboxBadge"];

    [Theory]
    [InlineData("level1")]
    [InlineData("level87")]
    [InlineData("easy1")]
    public void Buttons_and_badges_sit_apart_inside_the_HUD_row(string level)
    {
        var h = NewHost(Real).Start(level).Frame();
        var row = h.Get("hud").GetComponent<RectElement>()!.ScreenRect;
        var boxes = Parts.Select(n => (n, r: h.Get(n).GetComponent<RectElement>()!.ScreenRect)).ToList();
        foreach (var (n, r) in boxes)
            Assert.True(r.X >= row.X && r.Y >= row.Y && r.X + r.W <= row.X + row.W && r.Y + r.H <= row.Y + row.H, $"{n} {r} leaves the row {row}");
        for (int a = 0; a < boxes.Count; a++)
            for (int b = a + 1; b < boxes.Count; b++)
                Assert.True(Apart(boxes[a].r, boxes[b].r), $"{boxes[a].n} overlaps {boxes[b].n}");
        foreach (var count in new[] { "hintKeys", "textbox" })
            Assert.True(h.Get(count).GetComponent<Text>()!.FontSize >= 36, count);
    }

    // Touching edges are apart.
    static bool Apart(ScreenRect a, ScreenRect b) => a.X + a.W <= b.X + 0.5f || b.X + b.W <= a.X + 0.5f || a.Y + a.H <= b.Y + 0.5f || b.Y + b.H <= a.Y + 0.5f;
}
