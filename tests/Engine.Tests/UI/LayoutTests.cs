/*
 * Checks how anchors, size, pivot and scale become screen rectangles, and how those rectangles
 * stay in step with world transforms. Scenes are built on a canvas 1080 units wide, so on the 1080
 * x 1920 screen one unit is one pixel and expected values can be worked out by hand. Later tests
 * go the other way, from a world position back to the layout, and then through a scroll view that
 * moves and clips its content. Several tests change a value and read the rectangle without running
 * a frame, so the result must be current when read.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutTests
{
    static readonly Vector2 Mid = new(0.5f, 0.5f);

    /// <summary>
    /// A ScreenRect gives the lower left corner, then width and height, with y growing upwards. In
    /// the fifth row the anchor is the screen's top left (0, 1920), the offset leads to (20, 1900),
    /// and as the pivot is the element's own top left, its lower edge lies at 1800. With the margin
    /// of -40, 1080 x 1920 shrinks to 1040 x 1880, and the centred pivot leaves 20 on each side.
    /// </summary>
    public static TheoryData<float, float, Vector2, Vector2, Vector2, Vector2, Vector2, ScreenRect> Rects => new()
    {
        // screen, anchor min, anchor max, anchored position, size, pivot -> screen rectangle
        { 1080, 1920, Mid, Mid, Vector2.Zero, new(200, 100), Mid, new(440, 910, 200, 100) },
        { 1080, 1920, Mid, Mid, new(100, -50), new(200, 100), Mid, new(540, 860, 200, 100) },
        { 1080, 1920, Vector2.Zero, Vector2.Zero, Vector2.Zero, new(200, 100), Vector2.Zero, new(0, 0, 200, 100) },
        { 1080, 1920, Vector2.One, Vector2.One, Vector2.Zero, new(200, 100), Vector2.One, new(880, 1820, 200, 100) },
        { 1080, 1920, new(0, 1), new(0, 1), new(20, -20), new(200, 100), new(0, 1), new(20, 1800, 200, 100) },
        // stretched: the size is a margin added to the anchored span
        { 1080, 1920, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Mid, new(0, 0, 1080, 1920) },
        { 1080, 1920, Vector2.Zero, Vector2.One, Vector2.Zero, new(-40, -40), Mid, new(20, 20, 1040, 1880) },
        { 1080, 1920, new(0, 0.9f), new(1, 1), Vector2.Zero, Vector2.Zero, Mid, new(0, 1728, 1080, 192) },
        // half-size screen: canvas units shrink by 0.5
        { 540, 960, Mid, Mid, new(100, 0), new(200, 100), Mid, new(270, 455, 100, 50) },
        // a taller screen: width decides the scale; the canvas spans more units vertically, so top anchors stay at the top
        { 1080, 2400, new(0.5f, 1), new(0.5f, 1), Vector2.Zero, new(200, 100), new(0.5f, 1), new(440, 2300, 200, 100) },
        { 1080, 2400, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Mid, new(0, 0, 1080, 2400) },
    };

    [Theory, MemberData(nameof(Rects))]
    public void An_element_resolves_to_its_screen_rectangle(float w, float h, Vector2 amin, Vector2 amax, Vector2 pos, Vector2 size, Vector2 pivot, ScreenRect expected)
    {
        RectElement? e = null;
        // The element is added beside the fixture's own button; the empty click list is there just
        // to satisfy the helper.
        var host = UiFixture.ButtonScene(new(), (b, canvas) =>
            e = b.Add(new RectElement(), b.Object("e", canvas), r => { r.AnchorMin = amin; r.AnchorMax = amax; r.AnchoredPosition = pos; r.Size = size; r.Pivot = pivot; }),
            w, h).Start(0);
        AssertRect(expected, e!.ScreenRect);
        _ = host;
    }

    [Fact]
    public void A_child_is_placed_in_its_parents_rectangle_and_scaled_with_it()
    {
        RectElement? panel = null, child = null;
        var host = UiFixture.Scene((b, canvas) =>
        {
            panel = b.UiElement("panel", canvas, new Vector2(0, 400), new Vector2(400, 200));
            child = b.Add(new RectElement(), b.Object("child", panel.Owner), r => { r.AnchorMin = r.AnchorMax = Vector2.One; r.Pivot = Vector2.One; r.Size = new(100, 50); });
        }).Start(0);
        // The panel covers x 340 to 740 and y 1260 to 1460. The child's top right corner sits on
        // the panel's, so its lower left is (640, 1410).
        AssertRect(new(640, 1410, 100, 50), child!.ScreenRect);

        // Scaling the panel about its centre pivot scales and moves what lies inside it.
        panel!.Owner.Transform.LocalScale = new Vector3(2, 2, 1);
        AssertRect(new(140, 1160, 800, 400), panel.ScreenRect);
        // The panel's top right corner has moved to (940, 1560), and the child, now 200 x 100,
        // still hangs from it.
        AssertRect(new(740, 1460, 200, 100), child.ScreenRect);
        _ = host;
    }

    [Fact]
    public void The_transform_holds_the_world_point_under_the_screen_centre_before_scripts_start()
    {
        Vector3 seenAtStart = default;
        var host = UiFixture.Scene((b, canvas) =>
        {
            // The centre lies 864 units above the middle; at 192 pixels a world unit that is 4.5.
            b.UiButton("top", canvas, new Vector2(0, 960 - 96), new Vector2(100, 192));
            // Reads the position during OnStart, so the layout must have written the transforms
            // before scripts start.
            b.Add(new StartReader(), b.Object("reader"), r => r.Read = () => seenAtStart = r.Engine.FindAny("top")!.Transform.Position);
        }).Start(0);
        // The default camera shows 5 world units above the centre; the element's centre is half a world unit below the top.
        Assert.Equal(4.5f, seenAtStart.Y, 3);
        Assert.Equal(0f, seenAtStart.X, 3);
        var e = host.Get("top").GetComponent<RectElement>()!;
        Assert.Equal(e.WorldPosition, host.Get("top").Transform.Position);
    }

    sealed class StartReader : Behaviour
    {
        /// <summary>
        /// Set while the scene is built, before OnStart runs it.
        /// </summary>
        public Action? Read;
        protected override void OnStart() => Read?.Invoke();
    }

    [Fact]
    public void Swapping_two_buttons_through_their_transforms_swaps_them_on_the_screen()
    {
        var clicks = new List<string>();
        var host = UiFixture.Scene((b, canvas) =>
        {
            b.UiButton("a", canvas, new Vector2(-300, 0), new Vector2(200, 200)).Wire(() => clicks.Add("a"));
            b.UiButton("b", canvas, new Vector2(300, 0), new Vector2(200, 200)).Wire(() => clicks.Add("b"));
        }).Start(0);
        // Taken before the swap, so it stays the place on the screen where a used to be.
        var left = host.ScreenOf("a");
        var a = host.Get("a").Transform;
        var bt = host.Get("b").Transform;
        (a.Position, bt.Position) = (bt.Position, a.Position);

        host.TapScreen(left);
        Assert.Equal(["b"], clicks);
        // Setting the world position has to be carried back into the anchored position, or the
        // next layout would undo the swap.
        var moved = host.Get("a").GetComponent<RectElement>()!.AnchoredPosition;
        Assert.Equal(300, moved.X, 2);
        Assert.Equal(0, moved.Y, 2);
    }

    [Fact]
    public void An_element_instantiated_at_a_world_point_is_centred_there()
    {
        SceneObject? tpl = null;
        var host = UiFixture.Scene((b, canvas) =>
        {
            tpl = b.Template("tick");
            b.Add(new RectElement(), tpl, r => r.Size = new(50, 50));
            b.Add(new Image(), tpl);
        }).Start(0);
        var copy = host.Engine.Instantiate(tpl!, new Vector3(1, 2, 0), host.Get("Canvas"));
        host.Frame();
        // World (1, 2) is 192 pixels right of and 384 above the middle, so (732, 1344).
        var expected = host.ScreenOfWorld(new Vector2(1, 2));
        Assert.Equal(expected.X, copy.GetComponent<RectElement>()!.ScreenCenter.X, 2);
        Assert.Equal(expected.Y, copy.GetComponent<RectElement>()!.ScreenCenter.Y, 2);
    }

    /// <summary>
    /// Content of 1800 in a viewport of 800 leaves 1000 of travel. The content's top is at 1360 +
    /// (1 - position) * 1000, so 0.5 gives 1860, and 7 is held to 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1360f)]   // content's top at the viewport's top (the viewport spans 560..1360 on the screen)
    [InlineData(0f, 2360f)]   // content's bottom at the viewport's bottom: its top 1000 above the viewport's
    [InlineData(0.5f, 1860f)]
    [InlineData(7f, 1360f)]   // kept in range
    public void Scroll_content_follows_the_normalized_position(float normalized, float contentTop)
    {
        ScrollView? sv = null;
        RectElement? content = null;
        var host = UiFixture.Scene((b, canvas) =>
        {
            var view = b.UiElement("view", canvas, Vector2.Zero, new Vector2(800, 800));
            content = b.Add(new RectElement(), b.Object("content", view.Owner), r => { r.AnchorMin = new(0, 1); r.AnchorMax = new(1, 1); r.Pivot = new(0.5f, 1); r.Size = new(0, 1800); });
            sv = b.Add(new ScrollView(), view.Owner, s => s.Content = content);
        }).Start(0);
        sv!.VerticalNormalizedPosition = normalized;
        var r = content!.ScreenRect;
        Assert.Equal(contentTop, r.Y + r.H, 2);
        Assert.Equal(1800, r.H, 2);
        _ = host;
    }

    /// <summary>
    /// The item's centre is at 460 + y and it is 200 high. For y 150 it spans 510 to 710, of which
    /// 560 to 710 shows, 150 high. For y 0 it ends exactly at the viewport's edge, 560, which
    /// leaves a height of 0.
    /// </summary>
    [Theory]
    [InlineData(800f, 1160f, 200f)] // wholly inside the viewport
    [InlineData(150f, 560f, 150f)]  // half under its bottom edge: the part above it
    [InlineData(0f, 560f, 0f)]      // scrolled out of view: nothing takes taps
    public void Tappable_rect_is_the_part_inside_the_scroll_viewport(float y, float tappableY, float tappableH)
    {
        RectElement? item = null;
        UiFixture.Scene((b, canvas) =>
        {
            // An 800-unit viewport at the screen's middle (y 560..1360) over content whose middle sits at y 460.
            var view = b.UiElement("view", canvas, Vector2.Zero, new Vector2(800, 800));
            var content = b.Add(new RectElement(), b.Object("content", view.Owner), r => { r.AnchorMin = new(0, 1); r.AnchorMax = new(1, 1); r.Pivot = new(0.5f, 1); r.Size = new(0, 1800); });
            b.Add(new ScrollView(), view.Owner, s => s.Content = content);
            item = b.UiElement("item", content.Owner, new Vector2(0, y), new Vector2(200, 200));
        }).Start(0);
        // ScreenRect ignores clipping and keeps the full height even when the item is out of view;
        // TappableRect alone is cut.
        Assert.Equal(200, item!.ScreenRect.H, 2);
        AssertRect(new ScreenRect(440, tappableY, 200, tappableH), item.TappableRect);
    }

    /// <summary>
    /// Compares side by side to two decimals, since exact equality would trip over float rounding.
    /// </summary>
    static void AssertRect(ScreenRect expected, ScreenRect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.W, actual.W, 2);
        Assert.Equal(expected.H, actual.H, 2);
    }
}
