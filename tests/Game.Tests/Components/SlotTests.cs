/*
 * Plays two slot puzzles by simulated strokes: mdragObject with dragObject pieces, and
 * mdragProcedure with dragProcedure pieces. Silhouettes and Ordered each build a small scene with
 * sound, finish, fail, slots and a manager, then let Pieces lay out the row of pieces. The tests
 * stroke a piece from StartOf to a slot and read back positions, active objects and sounds.
 * StartOf and Pieces must use the same formula, or a stroke would begin beside its piece.
 */
using Engine.Core;
using Engine.Scenes;
using Game.Components.Slots;
using Game.Scenes.Kit;
using Game.Scenes.Kit.Props;
using static Game.Tests.Components.ComponentRig;

namespace Game.Tests.Components;

public class SlotTests
{
    /// <summary>Pieces numbered as given at (i, -3), each its own snap target, over the slots at the given x (y 2).</summary>
    static HeadlessHost Silhouettes(int[] numbers, float[] slotX, int[] expected)
        => ComponentRig.Start(b =>
        {
            var audio = Sound(b);
            var finish = Finish(b, audio);
            var fail = Fail(b, audio);
            var slots = slotX.Select((x, i) => LevelProps.Picture(b, "slot" + i, x, 2, "card", new(1, 1))).ToArray();
            // The manager pairs the two arrays by index: expected[i] is the number wanted in
            // slots[i].
            b.Add(new mdragObject(), b.Object("manager"), m =>
            {
                m.blackTranObject = slots; m.numberIndex = expected; m.audiosut = audio; m.aClip = Aplace;
                m.finishManger = finish; m.failManager = fail;
            });
            Pieces<dragObject>(b, numbers, (p, n) => p.number = n);
        });

    static HeadlessHost Ordered(int[] numbers, int slotCount)
        => ComponentRig.Start(b =>
        {
            var audio = Sound(b);
            var finish = Finish(b, audio);
            var fail = Fail(b, audio);
            // Slots stand 1.5 apart from x = -1.5, so two slots lie at x = -1.5 and x = 0.
            var slots = Enumerable.Range(0, slotCount).Select(i => Spot(b, "slot" + i, i * 1.5f - 1.5f, 2).Transform).ToArray();
            b.Add(new mdragProcedure(), b.Object("manager"), m =>
            {
                m.blackTrans = slots; m.audiosut = audio; m.Aaudio = Aplace; m.finishManager = finish; m.failManager = fail;
            });
            Pieces<dragProcedure>(b, numbers, (p, n) => p.number = n);
        });

    static void Pieces<T>(SceneBuilder b, int[] numbers, Action<T, int> number) where T : Game.Components.Snap.SnapDrag, new()
    {
        for (int i = 0; i < numbers.Length; i++)
        {
            // A for loop shares one i among its passes, so the lambda captures this fresh n and
            // cannot read a later index.
            int n = numbers[i];
            Piece<T>(b, "piece" + i, i * 1.25f - 2, -3, p => { p.pigPlace = p.Transform; number(p, n); });
        }
    }

    /// <summary>
    /// Gives (-2, -3), (-0.75, -3) and (0.5, -3) for pieces 0, 1 and 2.
    /// </summary>
    static Vector2 StartOf(int i) => new(i * 1.25f - 2, -3);

    [Fact]
    public void Every_piece_in_its_slot_hides_the_silhouettes_and_starts_the_finish()
    {
        var h = Silhouettes([1, 2], [-1, 1], [1, 2]);
        // The release is 0.1 off the slot on both axes, yet the piece must end exactly on the
        // slot's centre.
        h.Stroke(StartOf(0), new(-0.9f, 2.1f));
        Assert.Equal(new Vector2(-1, 2), h.Get("piece0").XY());
        Assert.Equal(9, h.Get("piece0").GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.False(h.Get("slot0").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(h.IsActive("finishManager"));
        h.Stroke(StartOf(1), new(1, 2));
        Assert.True(h.IsActive("finishManager"));
        Assert.False(h.IsActive("failManager"));
        h.Run(0.5f);
        Assert.Equal(["Aplace", "Aplace", "tick"], h.Sounds);
    }

    [Fact]
    public void A_wrong_piece_shows_the_fail_only_once_the_last_slot_is_filled()
    {
        var h = Silhouettes([1, 2], [-1, 1], [1, 2]);
        // Number 2 goes into the slot that wants 1, but nothing is judged while slot 1 is still
        // empty.
        h.Stroke(StartOf(1), new(-1, 2));
        Assert.False(h.IsActive("failManager"));
        h.Stroke(StartOf(0), new(1, 2));
        Assert.True(h.IsActive("failManager"));
        Assert.False(h.IsActive("finishManager"));
    }

    [Fact]
    public void The_first_free_slot_near_the_drop_takes_the_piece_and_a_full_row_sends_the_rest_back()
    {
        // Both slots lie within 0.35 of x = 0.15.
        var h = Silhouettes([1, 2, 3], [0, 0.3f], [1, 2]);
        // The drop is 0.15 from both slots, so distance cannot decide and the earlier slot in the
        // array wins.
        h.Stroke(StartOf(0), new(0.15f, 2));
        Assert.Equal(new Vector2(0, 2), h.Get("piece0").XY());
        h.Stroke(StartOf(1), new(0.15f, 2));
        Assert.Equal(new Vector2(0.3f, 2), h.Get("piece1").XY());
        h.Stroke(StartOf(2), new(0.15f, 2));
        Assert.Equal(StartOf(2), h.Get("piece2").XY());
    }

    [Fact]
    public void A_miss_goes_back_silently_and_a_placed_piece_cannot_be_moved()
    {
        var h = Silhouettes([1, 2], [-1, 1], [1, 2]);
        h.Stroke(StartOf(0), new(0, 0));
        Assert.Equal(StartOf(0), h.Get("piece0").XY());
        Assert.Empty(h.Sounds);
        h.Stroke(StartOf(0), new(-1, 2)).Stroke(new(-1, 2), new(2, 0));
        Assert.Equal(new Vector2(-1, 2), h.Get("piece0").XY());
        // The flag of slot 0 reads false while a piece occupies it.
        Assert.False(h.FindAny("manager")!.GetComponent<mdragObject>()!.checkBlack[0]);
    }

    [Theory]
    [InlineData(new[] { 1, 2 }, true)]
    [InlineData(new[] { 2, 1 }, false)]
    [InlineData(new[] { 0, 2 }, false)]
    public void Ordered_slot_i_wants_piece_number_i_plus_1(int[] numbers, bool wins)
    {
        var h = Ordered(numbers, 2);
        // Piece i goes to slot i, so the row { 2, 1 } puts number 2 where 1 is wanted and fails.
        h.Stroke(StartOf(0), new(-1.5f, 2)).Stroke(StartOf(1), new(0, 2));
        Assert.Equal(wins, h.IsActive("finishManager"));
        Assert.Equal(!wins, h.IsActive("failManager"));
    }

    [Fact]
    public void A_manager_without_slots_finishes_at_once()
    {
        // With no slot to fill, the finish must appear without a single stroke.
        var h = Ordered([], 0);
        Assert.True(h.IsActive("finishManager"));
    }
}
