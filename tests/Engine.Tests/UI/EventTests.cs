/*
 * Checks the way from a finger on the screen to calls on UI objects. A touch is hit-tested, the
 * press goes to the nearest object that handles it, and what follows depends on movement: a
 * release on the same button clicks, while moving past ten pixels starts a drag that ends in a
 * drop or nothing. Tests queue input with Down, Move, Up or Cancel and run Frame so the engine
 * handles it. Probes and wiring write into a list the test owns, so expected results are mostly
 * ordered lists of calls.
 */
using System.Numerics;
using Engine.Core;
using Engine.Headless;
using Engine.UI;
using static Engine.Tests.UI.UiFixture;

namespace Engine.Tests.UI;

public class EventTests
{
    [Fact]
    public void Tapping_the_button_by_name_clicks_it()
    {
        var clicks = new List<string>();
        var host = ButtonScene(clicks).Start(0);
        host.Tap("Ok");
        Assert.Equal(["Ok"], clicks);
    }

    /// <summary>A 400-unit "low" button with a 200-unit "high" one over it (a later sibling), both at the centre.</summary>
    static HeadlessHost Stack(List<string> clicks, string setup)
    {
        var host = Scene((b, canvas) =>
        {
            // In this setup low moves to a canvas with a higher sorting order, so it must win
            // although high is built after it.
            var low = b.UiButton("low", setup == "low on a later canvas" ? b.UiCanvas("Front", sortingOrder: 1) : canvas, Vector2.Zero, new Vector2(400, 400));
            low.Wire(() => clicks.Add("low"));
            var high = b.UiButton("high", canvas, Vector2.Zero, new Vector2(200, 200));
            high.Wire(() => clicks.Add("high"));
            // "plain" and "low on a later canvas" have no case here. An unknown name also falls
            // through and gives the plain scene, so names must match the test data exactly.
            switch (setup)
            {
                case "high switched off": high.Owner.SetActive(false); break;
                case "high not interactable": high.Interactable = false; break;
                case "high image takes no raycasts": high.GetComponent<Image>()!.RaycastTarget = false; break;
                case "group over high lets pointers through": b.Add(new CanvasGroup(), high.Owner, g => g.BlocksRaycasts = false); break;
                // The group sits on the canvas above both buttons, so one setting has to switch
                // off the two of them.
                case "group above both not interactable": b.Add(new CanvasGroup(), canvas, g => g.Interactable = false); break;
                case "front canvas lower sorting order":
                    // Built last but sorted lowest: canvas order, not build order, must decide. At
                    // 600 units it also lies under the tapped point, so a wrong order would show
                    // as "back".
                    var back = b.UiCanvas("Back", sortingOrder: -1);
                    b.UiButton("back", back, Vector2.Zero, new Vector2(600, 600)).Wire(() => clicks.Add("back"));
                    break;
            }
        });
        return host.Start(0);
    }

    /// <summary>
    /// Two kinds of "off" behave differently. A button that is not interactable still stops the
    /// tap, so the low one beneath gets nothing and the result is empty. One that is inactive or
    /// takes no raycasts is passed through, and low is clicked. Rows with time scale 0 show that
    /// the UI works while game time stands still.
    /// </summary>
    [Theory]
    [InlineData("plain", 1f, "high")]
    [InlineData("plain", 0f, "high")]
    [InlineData("high switched off", 1f, "low")]
    [InlineData("high not interactable", 1f, "")]
    [InlineData("high not interactable", 0f, "")]
    [InlineData("high image takes no raycasts", 1f, "low")]
    [InlineData("group over high lets pointers through", 0f, "low")]
    [InlineData("group above both not interactable", 1f, "")]
    [InlineData("low on a later canvas", 1f, "low")]
    [InlineData("low on a later canvas", 0f, "low")]
    [InlineData("front canvas lower sorting order", 1f, "high")]
    public void A_tap_clicks_the_topmost_interactable_button_at_any_time_scale(string setup, float timeScale, string expected)
    {
        var clicks = new List<string>();
        var host = Stack(clicks, setup);
        host.Engine.Time.TimeScale = timeScale;
        // The middle of the 1080 x 1920 screen, where both buttons lie.
        host.TapScreen(new Vector2(540, 960));
        Assert.Equal(expected, string.Join(",", clicks));
        Assert.Equal(expected == "" ? 0 : 1, host.Engine.Ui.Clicks); // the count a host watches follows the clicks
    }

    /// <summary>
    /// high reaches 100 units from the centre and low 200. An offset of 150 is therefore over low
    /// alone, and 600 is outside both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "high")]        // released where it was pressed
    [InlineData(150, 0, "")]          // released over the low button: not the pressed one
    [InlineData(600, 0, "")]          // released over nothing
    public void A_click_needs_the_release_over_the_pressed_button(float dx, float dy, string expected)
    {
        var clicks = new List<string>();
        var host = Stack(clicks, "plain");
        var at = new Vector2(540, 960);
        // Press and release fall in separate frames, so the pressed button has to be remembered
        // from one to the next.
        host.Down(0, at).Frame().Up(0, at + new Vector2(dx, dy)).Frame();
        Assert.Equal(expected, string.Join(",", clicks));
    }

    [Fact]
    public void The_pressed_button_is_selected_before_its_press_handlers_and_its_wiring_run()
    {
        var journal = new List<string>();
        var host = Scene((b, canvas) =>
        {
            var button = b.UiButton("answer", canvas, Vector2.Zero, new Vector2(200, 200));
            b.Add(new PressProbe(), button.Owner, p => p.Journal = journal);
            // Selected is read when the click happens, not when the scene is built. Probe and
            // wiring share one list, which is what shows their order.
            button.Wire(() => journal.Add($"click, selected {button.Engine.Ui.Selected?.Name}"));
            b.UiImage("backdrop", canvas, new Vector2(0, 600), new Vector2(200, 200));
        }).Start(0);
        host.Tap("answer");
        Assert.Equal(["press, selected answer", "click, selected answer"], journal);
        // The selection outlasts the release and stays until another press changes it.
        Assert.Equal("answer", host.Engine.Ui.Selected?.Name);

        // A press on what is no button clears the selection.
        host.Tap("backdrop");
        Assert.Null(host.Engine.Ui.Selected);
    }

    [Theory]
    [InlineData(true, true, "handle.press,handle.release,handle.click")]
    [InlineData(false, true, "")]   // behaviour disabled
    [InlineData(true, false, "")]   // object switched off
    public void Pointer_calls_reach_only_enabled_behaviours_on_active_objects(bool enabled, bool active, string expected)
    {
        var journal = new List<string>();
        var host = Scene((b, canvas) =>
        {
            var img = b.UiImage("handle", canvas, Vector2.Zero, new Vector2(200, 200), active: active);
            // The image stays in place when the probe is disabled, so the empty journal comes from
            // the behaviour being skipped and not from a missed hit.
            b.Add(new Probe(), img.Owner, p => { p.Journal = journal; p.Enabled = enabled; });
        }).Start(0);
        host.TapScreen(new Vector2(540, 960));
        Assert.Equal(expected, string.Join(",", journal));
    }

    [Fact]
    public void A_press_goes_to_the_nearest_ancestor_that_handles_it()
    {
        var journal = new List<string>();
        var host = Scene((b, canvas) =>
        {
            var card = b.UiElement("card", canvas, Vector2.Zero, new Vector2(400, 400));
            b.Add(new Probe(), card.Owner, p => p.Journal = journal);
            b.UiImage("icon", card.Owner, Vector2.Zero, new Vector2(100, 100));
        }).Start(0);
        host.Tap("icon");
        // The icon is what the finger hits, but it has no handler, so the calls climb to the card
        // and carry its name.
        Assert.Equal(["card.press", "card.release", "card.click"], journal);
    }

    /// <summary>
    /// At 9 pixels the touch is still a tap and ends in a click. At 11 the same frame reports both
    /// the beginning of the drag and its first movement, and the click is gone. The release comes
    /// before the end of the drag.
    /// </summary>
    [Theory]
    [InlineData(9f, "drag.press,drag.release,drag.click")]
    [InlineData(11f, "drag.press,drag.dragBegin,drag.drag,drag.release,drag.dragEnd")]
    public void Dragging_begins_after_the_pointer_moves_ten_pixels(float distance, string expected)
    {
        var journal = new List<string>();
        var host = Scene((b, canvas) =>
            b.Add(new Probe(), b.UiImage("drag", canvas, Vector2.Zero, new Vector2(200, 200)).Owner, p => p.Journal = journal)).Start(0);
        // Stopped game time must not hold back dragging.
        host.Engine.Time.TimeScale = 0;
        var at = new Vector2(540, 960);
        host.Down(0, at).Frame().Move(0, at + new Vector2(0, distance)).Frame().Up(0, at + new Vector2(0, distance)).Frame();
        Assert.Equal(expected, string.Join(",", journal));
    }

    /// <summary>
    /// Slot and piece lie 600 units apart, so a touch on the piece starts clear of the slot. Both
    /// probes write to the same journal, which makes the order of calls across the two objects
    /// visible.
    /// </summary>
    static HeadlessHost DragAndDropScene(List<string> journal) => Scene((b, canvas) =>
    {
        // The piece comes later, so it draws over the slot.
        b.Add(new DropProbe(), b.UiImage("slot", canvas, new Vector2(300, 0), new Vector2(200, 200)).Owner, p => p.Journal = journal);
        b.Add(new Probe(), b.UiImage("piece", canvas, new Vector2(-300, 0), new Vector2(150, 150)).Owner, p => p.Journal = journal);
    }).Start(0);

    [Fact]
    public void Releasing_a_drag_over_a_drop_target_hands_it_the_dragged_object()
    {
        var journal = new List<string>();
        var host = DragAndDropScene(journal);
        host.DragScreen(host.ScreenOf("piece"), host.ScreenOf("slot"), 0.2f);
        // A slide over 0.2 seconds can report many moves, so the journal is compared through
        // Collapsed, with piece.drag listed once. The drop comes after the release and before the
        // drag's end, so the source can already know the outcome when its drag ends.
        Assert.Equal(["piece.press", "piece.dragBegin", "piece.drag", "piece.release", "slot.drop piece", "piece.dragEnd"], Collapsed(journal));
    }

    // A piece one finger carries is not taken by a second: the second finger's slide and its lift over the slot
    // give the piece no drag, drop or click (only its own press and release).
    [Fact]
    public void A_second_finger_on_a_carried_piece_neither_drags_nor_drops_it()
    {
        var journal = new List<string>();
        var host = DragAndDropScene(journal);
        var piece = host.ScreenOf("piece");
        // Moving 40 pixels passes the ten-pixel limit, so the first finger is carrying the piece.
        // It stays down for the rest of the test.
        host.Down(0, piece).Frame().Move(0, piece + new Vector2(0, 40)).Frame();
        // Drops the first finger's calls, leaving the second finger's alone to be compared.
        journal.Clear();
        // The piece has no Follower here and stays where it was, so the second finger still lands
        // on it.
        host.Down(1, piece).Frame().Move(1, host.ScreenOf("slot")).Frame().Up(1, host.ScreenOf("slot")).Frame();
        Assert.Equal(["piece.press", "piece.release"], Collapsed(journal));
    }

    /// <summary>A UI drag source that keeps itself under the finger by setting its own world position.</summary>
    sealed class Follower : Behaviour, IUiPointerHandler
    {
        /// <summary>
        /// The z from the camera conversion is replaced by 0, which keeps the object on the plane z
        /// 0 while x and y follow the finger.
        /// </summary>
        public void OnUiDrag(UiPointer p) => Transform.Position = Engine.MainCamera.ScreenToWorld(p.Position) with { Z = 0 };
    }

    [Fact]
    public void A_dragged_object_that_follows_the_finger_is_dropped_onto_what_lies_under_it()
    {
        var journal = new List<string>();
        var host = DragAndDropScene(journal);
        // The piece now lies under the finger at release, in front of the slot. The drop must look
        // past the dragged object to what is beneath it, or the slot would never be found.
        host.Get("piece").AddComponent<Follower>();
        var start = host.ScreenOf("piece");
        host.DragScreen(start, host.ScreenOf("slot"), 0.2f);
        Assert.Contains("slot.drop piece", journal);
        // Also shows that setting the world position really moved the element on the screen.
        Assert.Equal(host.ScreenOf("slot").X, host.ScreenOf("piece").X, 1);
    }

    /// <summary>Notes, when its drag ends, which drop target took the drop.</summary>
    sealed class DropWitness : Behaviour, IUiPointerHandler
    {
        /// <summary>
        /// Null until a drag has ended; "none" once one ended without a taker. A call that never
        /// came can so be told from a drop nobody took.
        /// </summary>
        public string? Seen;
        public void OnUiDrag(UiPointer p) { }
        public void OnUiDragEnd(UiPointer p) => Seen = p.DroppedOn?.Name ?? "none";
    }

    // The drag's end tells its source whether a target took it: over the slot yes, beside it (or cancelled) no.
    [Theory]
    [InlineData("slot", "slot")]
    [InlineData("beside", "none")]
    [InlineData("cancelled", "none")]
    public void The_drag_end_names_the_target_that_took_the_drop(string releasedAt, string seen)
    {
        var host = DragAndDropScene([]);
        var witness = host.Get("piece").AddComponent<DropWitness>();
        var slot = host.ScreenOf("slot");
        // The slot is 200 units high, so 400 above its centre is well clear of it.
        var to = releasedAt == "beside" ? slot + new Vector2(0, 400) : slot;
        // The cancelled case stands over the slot when the touch is taken away, so position alone
        // would have allowed a drop.
        if (releasedAt == "cancelled") host.Down(0, host.ScreenOf("piece")).Frame().Move(0, to).Frame().Cancel(0).Frame();
        else host.DragScreen(host.ScreenOf("piece"), to, 0.2f);
        Assert.Equal(seen, witness.Seen);
    }

    [Fact]
    public void A_cancelled_touch_ends_the_drag_without_a_drop_or_a_click()
    {
        var journal = new List<string>();
        var host = DragAndDropScene(journal);
        host.Down(0, host.ScreenOf("piece")).Frame().Move(0, host.ScreenOf("slot")).Frame().Cancel(0).Frame();
        // One Move gives one piece.drag, so no collapsing is needed. The release and the drag's
        // end still arrive after a cancel, which lets a source put things back; the drop and the
        // click do not.
        Assert.Equal(["piece.press", "piece.dragBegin", "piece.drag", "piece.release", "piece.dragEnd"], journal);
    }

    /// <summary>A 600-unit viewport with 2000 units of content; "row0" at the content's top, "far" below the viewport.</summary>
    static HeadlessHost ListScene(List<string> clicks, List<string>? presses = null) => Scene((b, canvas) =>
    {
        var view = b.UiImage("view", canvas, Vector2.Zero, new Vector2(600, 600));
        // Anchored across the viewport's top edge with its pivot at the top, so the content hangs
        // down from there. The width of 0 is a margin, which makes it as wide as the viewport.
        var content = b.Add(new RectElement(), b.Object("content", view.Owner), r => { r.AnchorMin = new(0, 1); r.AnchorMax = new(1, 1); r.Pivot = new(0.5f, 1); r.Size = new(0, 2000); });
        b.Add(new ScrollView(), view.Owner, s => s.Content = content);
        var row0 = b.UiButton("row0", content.Owner, Vector2.Zero, new Vector2(500, 150));
        // Moves the anchor from the content's middle to the middle of its top edge. The position
        // set next is then counted from the top: -100 puts the row's centre 100 units below it.
        row0.Owner.GetComponent<RectElement>()!.AnchorMin = row0.Owner.GetComponent<RectElement>()!.AnchorMax = new(0.5f, 1);
        row0.Owner.GetComponent<RectElement>()!.AnchoredPosition = new(0, -100);
        row0.Wire(() => clicks.Add("row0"));
        // The press probe is optional, so tests that do not ask for it get a row with nothing but
        // its click.
        if (presses != null) b.Add(new PressProbe(), row0.Owner, p => p.Journal = presses);
        var far = b.UiButton("far", content.Owner, Vector2.Zero, new Vector2(500, 150));
        far.Owner.GetComponent<RectElement>()!.AnchorMin = far.Owner.GetComponent<RectElement>()!.AnchorMax = new(0.5f, 1);
        // At 150 units high the button spans 825 to 975 below the top, past the 600 the viewport
        // shows.
        far.Owner.GetComponent<RectElement>()!.AnchoredPosition = new(0, -900);
        far.Wire(() => clicks.Add("far"));
    }).Start(0);

    [Fact]
    public void Dragging_inside_a_scroll_view_scrolls_it_and_takes_the_click_away()
    {
        var clicks = new List<string>();
        var presses = new List<string>();
        var host = ListScene(clicks, presses);
        var sv = host.Get("view").GetComponent<ScrollView>()!;
        var row = host.ScreenOf("row0");
        // Content 2000 in a 600 viewport: 1400 units of travel; pushing up 280 px scrolls a fifth of the way.
        host.DragScreen(row, row + new Vector2(0, 280), 0.2f);
        // The position is 1 at the top and falls as the content is pushed up: 1 - 280 / 1400 =
        // 0.8.
        Assert.Equal(0.8f, sv.VerticalNormalizedPosition, 3);
        Assert.Empty(clicks);
        Assert.Equal(["press, selected row0"], presses);   // a handler of presses only does not take the drag
    }

    [Fact]
    public void What_the_viewport_clips_is_neither_hit_nor_drawn()
    {
        var clicks = new List<string>();
        var host = ListScene(clicks);
        // An element's screen position is available even while it is clipped, which gives the spot
        // where a tap must do nothing.
        var far = host.ScreenOf("far");
        Assert.False(host.Engine.Ui.HitsUi(far));
        host.TapScreen(far);
        Assert.Empty(clicks);
        Assert.DoesNotContain(host.Engine.Display.Items, i => i.Name == "far");

        // Scrolled into view, it is both.
        host.Get("view").GetComponent<ScrollView>()!.VerticalNormalizedPosition = 0.5f;
        // Half of the 1400 units of travel is 700, so the button's centre moves from 900 to 200
        // below the viewport's top.
        host.Tap("far");
        Assert.Equal(["far"], clicks);
        // The button now lies wholly inside the viewport and is still marked Clipped, so the flag
        // tells that a viewport applies and not that something is cut off.
        Assert.Contains(host.Engine.Display.Items, i => i.Name == "far" && i.Clipped);
    }

    [Theory]
    [InlineData(540, 960, true)]     // the button
    [InlineData(540, 1100, false)]   // beside it: nothing takes raycasts there
    [InlineData(540, 1500, false)]   // the see-through panel
    [InlineData(540, 400, true)]     // its text takes raycasts
    public void HitsUi_tells_the_world_pointer_what_lies_over_the_ui(float x, float y, bool expected)
    {
        var host = ButtonScene(new(), (b, canvas) =>
        {
            // Centred at 960 + 540 = 1500 on the screen. The image is drawn, but its group lets
            // pointers through, so the third row expects false.
            b.Add(new CanvasGroup(), b.UiImage("glass", canvas, new Vector2(0, 540), new Vector2(400, 400)).Owner, g => g.BlocksRaycasts = false);
            // Centred at 960 - 560 = 400, the point of the last row.
            b.UiText("caption", canvas, new Vector2(0, -560), new Vector2(400, 100), "hi").RaycastTarget = true;
        }).Start(0);
        Assert.Equal(expected, host.Engine.Ui.HitsUi(new Vector2(x, y)));
    }

    [Fact]
    public void Two_fingers_press_two_buttons_independently()
    {
        var clicks = new List<string>();
        var host = Scene((b, canvas) =>
        {
            b.UiButton("a", canvas, new Vector2(-300, 0), new Vector2(200, 200)).Wire(() => clicks.Add("a"));
            b.UiButton("b", canvas, new Vector2(300, 0), new Vector2(200, 200)).Wire(() => clicks.Add("b"));
        }).Start(0);
        Vector2 a = host.ScreenOf("a"), bt = host.ScreenOf("b");
        // The fingers lift in the reverse order of their presses, so the clicks come as b, a. A
        // single shared record of the pressed button would lose one of them.
        host.Down(0, a).Down(1, bt).Frame().Up(1, bt).Frame().Up(0, a).Frame();
        Assert.Equal(["b", "a"], clicks);
    }
}
