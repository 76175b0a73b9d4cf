/*
 * Checks how presses, drags and releases on the screen reach objects in the world through their
 * colliders. Scene builds a shared layout with probes writing to one journal; the tests then press
 * at world positions turned into screen points and read who was called. The topmost collider at
 * the press takes the whole gesture, unless UI covers the point.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.UI;
using static Engine.Tests.Physics.PhysicsScene;

namespace Engine.Tests.Physics;

public class WorldPointerTests
{
    static (HeadlessHost host, List<string> log) Scene()
    {
        var log = new List<string>();
        var host = Run(b =>
        {
            // This box covers -0.5 to 0.5 and the next one -0.2 to 0.8, so x 0.1 lies on both and
            // x -0.3 on the lower one only.
            var under = Piece(b, "under", 0, 0, journal: log);
            b.Add(new SpriteRenderer(), under, r => r.SortingOrder = 0);
            var over = Piece(b, "over", 0.3f, 0, trigger: true, journal: log);
            b.Add(new SpriteRenderer(), over, r => r.SortingOrder = 1);
            var parent = Piece(b, "parent", 5, 0, journal: log);
            // Keeping the local position moves the child from the origin to x 5, exactly over its
            // parent.
            Piece(b, "child", 0, 0, journal: log).SetParent(parent, keepWorld: false);
        });
        return (host, log);
    }

    [Fact]
    public void Press_goes_to_the_topmost_drag_every_held_frame_and_release_to_the_pressed_object_anywhere()
    {
        var (host, log) = Scene();
        host.Down(0, host.ScreenOfWorld(new Vector2(0.1f, 0))).Frame();
        // Two held frames give two drags and the move gives the third. The frame of the release
        // adds none, and the release still reaches the object although the pointer is far off it.
        host.Frames(2);
        host.Move(0, host.ScreenOfWorld(new Vector2(-3, 0))).Frame();
        host.Up(0, host.ScreenOfWorld(new Vector2(-3, 0))).Frame();
        Assert.Equal(new[] { "over.press", "over.drag", "over.drag", "over.drag", "over.release" }, log);
    }

    [Fact]
    public void A_press_on_a_child_collider_goes_to_the_child_only()
    {
        var (host, log) = Scene();
        host.TapWorld(new Vector2(5, 0));
        // The parent has a collider and a probe at the same point, yet hears nothing: pointer
        // calls do not climb to parents.
        Assert.Equal(new[] { "child.press", "child.release" }, log);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("switched off")]
    public void Disabled_behaviours_and_switched_off_objects_get_no_pointer_calls(string how)
    {
        var (host, log) = Scene();
        var over = host.Get("over");
        host.Down(0, host.ScreenOfWorld(new Vector2(0.1f, 0))).Frame();
        // Changed while the pointer is held, so the drag and the release that would follow must
        // both stay away.
        if (how == "disabled") over.GetComponent<ContactProbe>()!.Enabled = false;
        else over.SetActive(false);
        host.Frame().Up(0, host.ScreenOfWorld(new Vector2(0.1f, 0))).Frame();
        Assert.Equal(new[] { "over.press" }, log);
        log.Clear();
        host.TapWorld(new Vector2(0.1f, 0));
        // A disabled probe leaves its collider in place, which still takes the press and shields
        // the piece below. Switching the object off removes the collider too, so the lower piece
        // gets the tap.
        Assert.Equal(how == "disabled" ? Array.Empty<string>() : new[] { "under.press", "under.release" }, log);
    }

    [Fact]
    public void Pointer_calls_run_at_time_scale_zero_and_a_press_on_nothing_goes_nowhere()
    {
        var (host, log) = Scene();
        // Time stands still, but pointer input must still be handled.
        host.Engine.Time.TimeScale = 0;
        host.TapWorld(new Vector2(-4, 0));
        Assert.Empty(log);
        host.TapWorld(new Vector2(-0.3f, 0));
        Assert.Equal(new[] { "under.press", "under.release" }, log);
    }

    [Fact]
    public void A_press_over_the_ui_reaches_no_collider()
    {
        var log = new List<string>();
        var host = Run(b =>
        {
            Piece(b, "piece", 0, 0, journal: log);
            b.UiImage("panel", b.UiCanvas(), Vector2.Zero, new Vector2(100, 100));
        });
        // The panel lies over the middle of the piece, so this tap ends at the UI.
        host.TapWorld(Vector2.Zero);
        Assert.Empty(log);
        host.TapWorld(new Vector2(0.4f, 0.4f)); // 77 px from the centre: off the 100-unit panel, still on the piece
        Assert.Equal(new[] { "piece.press", "piece.release" }, log);
    }
}
