/*
 * Checks the display list that canvases produce: its order, its screen geometry and the alpha
 * after groups are applied. The host is built directly at 540 x 960, half the canvas's reference
 * width of 1080, so positions, sizes and font sizes come out halved. Describe turns an item into
 * one line of text, and the test compares the lines in order.
 */
using System.Globalization;
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

public class DisplayTests
{
    [Fact]
    public void Canvases_emit_screen_geometry_in_drawing_order_with_group_alpha_applied()
    {
        var host = new HeadlessHost(new BuildList([new SceneDefinition("s0", b =>
        {
            // Worked through for the panel: the canvas offset (0, 200) becomes 100 px above the
            // screen's middle at (270, 480), giving (270, 580), and 400 x 300 becomes 200 x 150.
            var main = b.UiCanvas("Main");
            var panel = b.UiImage("panel", main, new Vector2(0, 200), new Vector2(400, 300));
            panel.Color = new Color(1, 0, 0, 0.8f);
            // The group acts on its own object and on those below it: the panel's 0.8 becomes 0.4,
            // while bar and title go from 1 to 0.5.
            b.Add(new CanvasGroup(), panel.Owner, g => g.Alpha = 0.5f);
            var bar = b.UiImage("bar", panel.Owner, new Vector2(0, -100), new Vector2(300, 50), sprite: "bar");
            bar.FillAmount = 0.3f;
            bar.FillMethod = FillMethod.Vertical;
            b.UiText("title", panel.Owner, new Vector2(0, 100), new Vector2(400, 60), "Level 7", fontSize: 40).Align = -1;
            // Built later, but a lower sorting order draws it first.
            var back = b.UiCanvas("Back", sortingOrder: -1);
            b.UiImage("bg", back, Vector2.Zero, Vector2.Zero).GetComponent<RectElement>()!.Stretch(Vector2.Zero, Vector2.One);
        })]), width: 540, height: 960).Start(0);

        var items = host.Engine.Display.Items.Select(Describe).ToList();
        Assert.Equal([
            "UiImage bg (270,480 540x960) a1 fill1 None",
            "UiImage panel (270,580 200x150) a0.4 fill1 None",
            "UiImage bar (270,530 150x25) a0.5 fill0.3 Vertical",
            "UiText title (270,630 200x30) a0.5 'Level 7' size20 align-1",
        ], items);
    }

    /// <summary>
    /// X and Y are the item's centre. Colour enters by its alpha alone, so a change of hue would go
    /// unnoticed here. The invariant culture keeps the decimal point on machines that use a comma,
    /// and the short formats hide float noise.
    /// </summary>
    static string Describe(DrawItem i) => string.Create(CultureInfo.InvariantCulture,
        $"{i.Kind} {i.Name} ({i.X:0.#},{i.Y:0.#} {i.W:0.#}x{i.H:0.#}) a{i.Color.A:0.##} ") + (i.Kind == DrawKind.UiText
            ? string.Create(CultureInfo.InvariantCulture, $"'{i.Text}' size{i.FontSize:0.#} align{i.Align}")
            : string.Create(CultureInfo.InvariantCulture, $"fill{i.FillAmount:0.##} {i.Fill}"));
}
