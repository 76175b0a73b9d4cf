using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// A scene's wake lays a canvas out once for its whole tree and lets the elements below skip their own walks. A
/// script that wakes between them can move what lies below it, so an element waking after such a script must still
/// stand where its layout puts it when the scripts start. Transforms are read in a start call: the first frame's
/// drawing would put every element right anyway.
/// </summary>
public class WakeLayoutTests
{
    // The default camera shows 5 world units above the screen's centre: 192 screen pixels a unit at 1080 × 1920.
    const float PixelsPerUnit = 1920 / 10f;

    [Fact]
    public void An_element_under_a_parent_turned_by_an_earlier_script_stands_on_its_layout_place()
    {
        var seen = ChildAtStart((b, canvas) =>
        {
            var panel = b.UiElement("panel", canvas, new Vector2(0, 400), new Vector2(400, 200));
            // The turn carries the child round with the transform; the layout never turns a place.
            b.Add(new OnWakeDo(), panel.Owner, w => w.Act = t => t.Transform.AngleZ = 90);
            b.UiElement("child", panel.Owner, new Vector2(100, 0), new Vector2(50, 50));
        });
        Assert.Equal(100 / PixelsPerUnit, seen.X, 3);
        Assert.Equal(400 / PixelsPerUnit, seen.Y, 3);
    }

    [Fact]
    public void Scroll_content_scrolled_by_an_earlier_script_stands_on_its_scrolled_place()
    {
        var seen = ChildAtStart((b, canvas) =>
        {
            // An 800-unit viewport at the screen's middle over 1800 units of content hung from its top.
            var view = b.UiElement("view", canvas, Vector2.Zero, new Vector2(800, 800));
            var content = b.Add(new RectElement(), b.Object("child", view.Owner), r => { r.AnchorMin = new(0, 1); r.AnchorMax = new(1, 1); r.Pivot = new(0.5f, 1); r.Size = new(0, 1800); });
            var sv = b.Add(new ScrollView(), view.Owner, s => s.Content = content);
            b.Add(new OnWakeDo(), view.Owner, w => w.Act = _ => sv.VerticalNormalizedPosition = 0);
        });
        // Scrolled to the bottom: the content's bottom on the viewport's (screen y 560), its centre 900 above.
        Assert.Equal(0, seen.X, 3);
        Assert.Equal((560 + 900 - 960) / PixelsPerUnit, seen.Y, 3);
    }

    [Fact]
    public void An_element_of_a_nested_canvas_is_placed_by_its_own_canvas()
    {
        // The outer canvas's walk stops at the nested one, so its walk covers nothing below it.
        var seen = ChildAtStart((b, canvas) =>
        {
            var inner = b.UiCanvas("inner", sortingOrder: 1, parent: canvas);
            b.UiElement("child", inner, new Vector2(-200, 300), new Vector2(50, 50));
        });
        Assert.Equal(-200 / PixelsPerUnit, seen.X, 3);
        Assert.Equal(300 / PixelsPerUnit, seen.Y, 3);
    }

    /// <summary>The world position of the object "child" as the first start call of the scene reads it.</summary>
    static Vector3 ChildAtStart(Action<Engine.Scenes.SceneBuilder, SceneObject> build)
    {
        Vector3 seen = default;
        UiFixture.Scene((b, canvas) =>
        {
            // No script of these scenes starts before it, so nothing has asked for a rectangle yet (which lays out).
            b.Add(new StartReader(), b.Object("reader"), r => r.Read = () => seen = r.Engine.FindAny("child")!.Transform.Position);
            build(b, canvas);
        }).Start(0);
        return seen;
    }

    sealed class OnWakeDo : Behaviour
    {
        public Action<Behaviour>? Act;
        protected override void OnWake() => Act?.Invoke(this);
    }

    sealed class StartReader : Behaviour
    {
        public Action? Read;
        protected override void OnStart() => Read?.Invoke();
    }
}
