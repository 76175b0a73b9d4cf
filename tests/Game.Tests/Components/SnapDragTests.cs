/*
 * Drives the SnapDrag family through presses, slides and lifts in scenes built per test, then
 * checks where each piece ends and what it triggers. One builds a lone piece with a snap place,
 * for the plain drag variants. Counting builds two DragAndDrop pieces under a DragDropManager,
 * where a release first settles the piece and then measures it against its target. The remaining
 * tests build their own scenes for special starts, for DragMatch pairs, for a missing manager and
 * for a UI drop on ItemDrop.
 */
using Engine.Core;
using Game.Components.Snap;
using Game.Scenes.Kit;
using Game.Scenes.Kit.Props;
using static Game.Tests.Components.ComponentRig;

namespace Game.Tests.Components;

public class SnapDragTests
{
    /// <summary>
    /// Both the piece's position in One and the point where strokes begin, so a press here grabs
    /// the piece with no offset.
    /// </summary>
    static readonly Vector2 Start0 = new(-1, -2);

    /// <summary>One piece at (-1, -2) with its snap target at (0, 2).</summary>
    static HeadlessHost One<T>(Action<T>? setup = null, Action<Engine.Scenes.SceneBuilder>? more = null) where T : SnapDrag, new()
        => ComponentRig.Start(b =>
        {
            // The place is made first because the piece's setup reads its Transform. The caller's
            // setup runs after pigPlace is set and so may replace it.
            var place = Spot(b, "pigPlace", 0, 2);
            Piece<T>(b, "piece", Start0.X, Start0.Y, p => { p.pigPlace = place.Transform; setup?.Invoke(p); });
            more?.Invoke(b);
        });

    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(-0.5f, -0.5f, true)]
    [InlineData(0.25f, -0.4f, true)]
    [InlineData(0.52f, 0f, false)]
    [InlineData(0f, -0.52f, false)]
    [InlineData(3f, 1f, false)]
    public void A_release_within_half_a_unit_on_both_axes_snaps_and_any_other_goes_back(float dx, float dy, bool snaps)
    {
        // The range is a square, not a circle: (0.5, 0.5) is about 0.71 away and still snaps,
        // while (0.52, 0) is nearer but fails on x alone.
        var h = One<dragNew>();
        h.Stroke(Start0, new Vector2(0, 2) + new Vector2(dx, dy));
        Assert.Equal(snaps ? new Vector2(0, 2) : Start0, h.Get("piece").XY());
    }

    [Fact]
    public void The_drag_keeps_the_offset_of_the_press()
    {
        var h = One<dragNew>();
        // The press is 0.25 right of and above the piece's centre, so a finger at (1.25, 0.25)
        // must leave the centre at (1, 0).
        h.Press(Start0 + new Vector2(0.25f, 0.25f)).Slide(new(1.25f, 0.25f));
        Assert.Equal(new Vector2(1, 0), h.Get("piece").XY());
        Assert.Equal(0f, h.Get("piece").Transform.Position.Z);
    }

    [Fact]
    public void A_switched_off_piece_takes_no_drag()
    {
        var h = One<dragNew>();
        h.Get("piece").GetComponent<dragNew>()!.Enabled = false;
        // The stroke ends right on the snap place, so an enabled piece would have moved there.
        h.Stroke(Start0, new(0, 2));
        Assert.Equal(Start0, h.Get("piece").XY());
    }

    [Theory]
    [InlineData(0.125f, 2.125f)]
    [InlineData(2f, -3f)]
    public void dragReturn_always_springs_back(float x, float y)
    {
        var h = One<dragReturn>();
        // The point (0.125, 2.125) lies inside the half-unit snap range of (0, 2), which shows
        // that this variant ignores the range.
        h.Press(Start0).Slide(new(x, y));
        Assert.Equal(new Vector2(x, y), h.Get("piece").XY());
        h.Lift(new(x, y));
        Assert.Equal(Start0, h.Get("piece").XY());
    }

    [Fact]
    public void dragNewRung_stays_where_released_without_a_pulse()
    {
        var h = One<dragNewRung>();
        // The release is 1.75 from the snap place on both axes, so the piece neither snaps nor
        // returns.
        h.Stroke(Start0, new(1.75f, 0.25f));
        Assert.Equal(new Vector2(1.75f, 0.25f), h.Get("piece").XY());
        Assert.Empty(h.Vibrations);
    }

    [Theory]
    [InlineData(0.2f, 2.1f, true)]
    [InlineData(1.2f, 2.1f, false)]
    public void dragNewA_plays_its_managers_clip_only_at_a_snap(float x, float y, bool plays)
    {
        // The manager comes in through the extra builder step, after the piece, and holds the clip
        // and audio that the piece plays from at a snap.
        var h = One<dragNewA>(more: b =>
        {
            var audio = Sound(b);
            b.Add(new dragNewAManager(), b.Object("manager"), m => { m.audiosut = audio; m.Afail = Afail; });
        });
        h.Stroke(Start0, new(x, y));
        Assert.Equal(plays ? ["Afail"] : Array.Empty<string>(), h.Sounds);
    }

    [Fact]
    public void drawNewBox_lets_UI_pointers_through_while_held_until_a_snap()
    {
        // The CanvasGroup sits on the piece itself, and the test reads it back through the box's
        // canvasGroup.
        var h = One<drawNewBox>(p => p.Owner.AddComponent<CanvasGroup>());
        var box = h.Get("piece").GetComponent<drawNewBox>()!;
        h.Press(Start0);
        Assert.False(box.canvasGroup!.BlocksRaycasts);
        // Letting go at the start is a miss too, four units below the snap place, so it does not
        // restore the blocking.
        h.Lift(Start0);
        h.Stroke(Start0, new(2, -3));
        Assert.False(box.canvasGroup!.BlocksRaycasts); // missed: stays see-through
        h.Stroke(Start0, new(0.1f, 2));
        Assert.True(box.canvasGroup.BlocksRaycasts);
    }

    // ---------- counting pieces and their manager ----------

    /// <summary>Two counting pieces whose targets stand on their snap places, a manager needing both.</summary>
    static HeadlessHost Counting(int needed = 2, float targetOffset = 0f)
        => ComponentRig.Start(b =>
        {
            var audio = Sound(b);
            var finish = Finish(b, audio);
            b.Add(new DragDropManager(), b.Object("manager"), m => { m.audiosut = audio; m.Atrue = Atrue; m.Afalse = Afalse; m.NeededScore = needed; m.finishManager = finish; });
            for (int i = 0; i < 2; i++)
            {
                float x = i == 0 ? 0 : 2;
                var place = Spot(b, "place" + i, x, 2);
                // The offset separates the target from the snap place, so a piece that has snapped
                // is exactly targetOffset away from its target.
                var target = Spot(b, "target" + i, x + targetOffset, 2);
                Piece<DragAndDrop>(b, "piece" + i, x, -2, p => { p.pigPlace = place.Transform; p.blackTrans = target.Transform; });
            }
        });

    static int Count(HeadlessHost h) => h.FindAny("manager")!.GetComponent<DragDropManager>()!.fullCoin;

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.35f, false)]
    public void A_snapped_piece_counts_only_strictly_within_0_35_of_its_target(float offset, bool counts)
    {
        var h = Counting(targetOffset: offset);
        // The drop is 0.1 off, but the distance is taken after the snap to (0, 2). Measured from
        // the drop, an offset of 0.35 would be only 0.25 and would count.
        h.Stroke(new(0, -2), new(0.1f, 2));
        Assert.Equal(counts ? 1 : 0, Count(h));
        // A counted piece moves on from its snap place to the target itself; an uncounted one
        // loses the snap and returns to its start.
        Assert.Equal(counts ? new Vector2(offset, 2) : new Vector2(0, -2), h.Get("piece0").XY());
        Assert.Equal([counts ? "Atrue" : "Afalse"], h.Sounds);
    }

    [Fact]
    public void Reaching_the_needed_score_starts_the_shared_ending_once()
    {
        var h = Counting();
        h.Stroke(new(0, -2), new(0, 2));
        Assert.False(h.IsActive("finishManager"));
        h.Stroke(new(2, -2), new(2, 2));
        Assert.True(h.IsActive("finishManager"));
        // Three seconds let the ending bring up its tick. The sound list then proves it started
        // once, with a single tick after the two placements.
        h.Run(3f);
        Assert.True(h.IsActive("stick"));
        Assert.Equal(["Atrue", "Atrue", "tick"], h.Sounds);
        Assert.Equal(2, h.FindAny("manager")!.GetComponent<DragDropManager>()!.diemsee);
    }

    [Fact]
    public void A_needed_score_of_zero_finishes_at_once()
    {
        // The score starts at zero, so the need is already met before any piece is touched.
        var h = Counting(needed: 0);
        Assert.True(h.IsActive("finishManager"));
    }

    [Fact]
    public void A_miss_counts_from_the_start_and_a_placed_piece_stays_put_and_silent()
    {
        // The piece starts 0.2 from its target, and its snap place is far away.
        var h = ComponentRig.Start(b =>
        {
            var audio = Sound(b);
            // Five is out of reach for one piece, so the ending, which has no finishManager here,
            // does not come into play.
            b.Add(new DragDropManager(), b.Object("manager"), m => { m.audiosut = audio; m.Atrue = Atrue; m.Afalse = Afalse; m.NeededScore = 5; });
            var place = Spot(b, "place", 2, 3);
            var target = Spot(b, "target", 0.2f, -2);
            Piece<DragAndDrop>(b, "piece", 0, -2, p => { p.pigPlace = place.Transform; p.blackTrans = target.Transform; });
        });
        // The drop is far from the snap place at (2, 3), so the piece returns to (0, -2). There it
        // is 0.2 from its target, under 0.35, so it counts and moves onto the target.
        h.Stroke(new(0, -2), new(-2, 1));
        Assert.Equal(1, Count(h));
        Assert.Equal(new Vector2(0.2f, -2), h.Get("piece").XY());
        // The second stroke would carry the piece onto its snap place, so an unchanged position,
        // count and sound list show that it is locked.
        h.TapWorld(new(0.2f, -2)).Stroke(new(0.2f, -2), new(2, 3));
        Assert.Equal(1, Count(h));
        Assert.Equal(new Vector2(0.2f, -2), h.Get("piece").XY());
        Assert.Equal(["Atrue"], h.Sounds);
    }

    [Theory]
    [InlineData(1.1f, 0f, true)]
    [InlineData(2.5f, 1f, false)]
    public void A_matching_piece_hides_the_pair_where_dropped_or_goes_back(float x, float y, bool matches)
    {
        var h = ComponentRig.Start(b =>
        {
            var audio = Sound(b);
            var finish = Finish(b, audio);
            b.Add(new DragMatchManager(), b.Object("manager"), m => { m.audiosut = audio; m.Atrue = Atrue; m.Afalse = Afalse; m.NeededScore = 1; m.finishManager = finish; });
            var partner = LevelProps.Picture(b, "partner", 1, 0, "card", new(1, 1));
            Piece<DragMatch>(b, "piece", -1, -2, p => p.blackTrans = partner.Transform);
        });
        // The partner stands at (1, 0): the first row drops 0.1 beside it, the second 1.5 right
        // and 1 above.
        h.Stroke(new(-1, -2), new(x, y));
        // A match leaves the piece at the drop point and does not centre it on the partner.
        Assert.Equal(matches ? new Vector2(x, y) : new Vector2(-1, -2), h.Get("piece").XY());
        Assert.Equal(!matches, h.Get("piece").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(!matches, h.Get("partner").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(matches, h.IsActive("finishManager"));
        // Only the first sound is compared, because a match also starts the finish, which shares
        // this audio.
        Assert.Equal(matches ? "Atrue" : "Afalse", h.Sounds[0]);
    }

    [Fact]
    public void A_piece_with_no_manager_in_its_scene_logs_the_scene_error()
    {
        var h = ComponentRig.Start(b =>
        {
            // One spot serves as both snap place and target, so the drop would count if a manager
            // existed.
            var target = Spot(b, "target", 0, 0);
            Piece<DragAndDrop>(b, "piece", 0, -2, p => { p.pigPlace = target.Transform; p.blackTrans = target.Transform; });
        });
        h.Stroke(new(0, -2), new(0, 0));
        Assert.Contains(h.Errors, e => e.Contains("DragDropManager"));
        // The error does not undo the snap: the piece stays on the spot.
        Assert.Equal(Vector2.Zero, h.Get("piece").XY());
    }

    // ---------- UI drop ----------

    /// <summary>A UI element that can be dragged (it does not follow the finger; the drop moves it).</summary>
    public sealed class UiDragSource : Behaviour, IUiPointerHandler
    {
        public void OnUiDrag(UiPointer p) { }
    }

    [Fact]
    public void ItemDrop_takes_what_the_UI_drops_on_it()
    {
        var h = ComponentRig.Start(b =>
        {
            var canvas = LevelKit.Canvas(b);
            var item = Ui.Image(b, "item", canvas, -300, -500, 150, 150, "card", takesTouches: true);
            b.Add(new UiDragSource(), item);
            var slot = Ui.Image(b, "slot", canvas, 300, 400, 200, 200, "card", takesTouches: true);
            b.Add(new ItemDrop(), slot);
        });
        // The source does nothing while dragged, so the item can only reach the slot through
        // ItemDrop at the release.
        h.DragScreen(h.ScreenOf("item"), h.ScreenOf("slot"), 0.2f).Frame();
        Assert.True(Vector2.Distance(h.ScreenOf("slot"), h.ScreenOf("item")) < 1f);
    }
}
