/*
 * Measures that the engine allocates no managed memory while a finger scrolls a list. The scene is
 * built and the drag is warmed up first, then ten more frames run between two readings of the
 * thread's allocation counter. The loop drives the engine's input, tick and hit test directly, so
 * that the host's helpers stay out of the measurement.
 */
using System.Numerics;
using Engine.UI;
using static Engine.Tests.UI.UiFixture;

namespace Engine.Tests.UI;

public class AllocationTests
{
    // Frames of a finger scrolling a list: layout, hit tests, the scroll, transform writes and the display list.
    [Fact]
    public void A_steady_frame_of_ui_events_and_drawing_allocates_nothing()
    {
        var host = Scene((b, canvas) =>
        {
            var view = b.UiImage("view", canvas, Vector2.Zero, new Vector2(600, 600));
            // Content of 4000 units in a 600-unit viewport leaves 3400 of travel, so a drag of 300
            // px never reaches the end and the list keeps moving.
            var content = b.Add(new RectElement(), b.Object("content", view.Owner), r => { r.AnchorMin = new(0, 1); r.AnchorMax = new(1, 1); r.Pivot = new(0.5f, 1); r.Size = new(0, 4000); });
            b.Add(new ScrollView(), view.Owner, s => s.Content = content);
            for (int i = 0; i < 20; i++)
                b.UiButton("row" + i, content.Owner, new Vector2(0, 1900 - i * 200), new Vector2(500, 150), label: "row").Wire(() => { });
            b.Add(new CanvasGroup(), b.UiText("caption", canvas, new Vector2(0, 700), new Vector2(600, 100), "caption").Owner, g => g.Alpha = 0.5f);
        }).Start(0);
        var at = host.ScreenOf("view");
        host.Down(0, at).Frame();
        // Five moves up to 100 px get the drag going, so costs paid once at its start fall before
        // the first reading.
        for (int i = 1; i <= 5; i++) host.Move(0, at + new Vector2(0, i * 20)).Frame();

        // The counter covers the calling thread alone; work done on another thread would not show
        // up.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 6; i <= 15; i++)
        {
            host.Engine.Input.FingerMove(0, at + new Vector2(0, i * 20));
            host.Engine.Tick(1 / 60.0);
            host.Engine.Ui.HitsUi(at);
        }
        // The difference is taken before the assertion, whose own allocations would otherwise
        // count.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
    }
}
